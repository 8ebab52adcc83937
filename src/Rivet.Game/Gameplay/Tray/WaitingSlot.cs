using Rivet.Game.Data;

namespace Rivet.Game.Gameplay;

/// <summary>One hole of a box or of the waiting row.</summary>
public sealed class WaitingSlot : Component
{
    /// <summary>None for a hole of the waiting row.</summary>
    public Box? Box { get; private set; }

    public Screw? Screw { get; set; }

    // A screw still in flight counts, so that no second one is sent here.
    public bool IsUsed => Screw is not null;

    public bool IsScrewReady() => Screw?.State == BoxState.Ready;

    /// <summary>Keeps this hole for a screw that is about to fly to it.</summary>
    public void Reserve(Screw screw)
    {
        Screw = screw;
        screw.Slot = this;
    }

    public void SetInfo(Box? box, bool isVisible)
    {
        Clear();
        Box = box;
        Owner.SetActive(isVisible);
    }

    public void Clear()
    {
        Box = null;
        Screw?.SelfDespawn();
        Screw = null;
    }
}
