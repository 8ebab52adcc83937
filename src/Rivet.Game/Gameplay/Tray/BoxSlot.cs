using Rivet.Game.Data;

namespace Rivet.Game.Gameplay;

/// <summary>One place on the tray for a box.</summary>
public sealed class BoxSlot : Component
{
    public required SceneObject lockGo;

    public bool IsUnlocked { get; private set; }

    /// <summary>A box stands here.</summary>
    public bool IsUsed { get; set; }

    public void SetState(bool isUnlock)
    {
        IsUnlocked = isUnlock;
        lockGo.SetActive(!isUnlock);
    }

    public void Unlock(BoosterTriggerSource triggerSource)
    {
        SetState(true);
        BoxController.I.OnBoxSlotUnlocked(this, triggerSource);
    }

    public void Clear() => IsUsed = false;
}
