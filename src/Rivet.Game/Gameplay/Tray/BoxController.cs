using Rivet.Engine.Particles;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.SoundAndHaptic;
using Vornex.Core.Runtime.Pooling;
using Vornex.Core.Runtime.Singletons;

namespace Rivet.Game.Gameplay;

/// <summary>The tray: it finds each screw a hole, replaces full boxes, and declares the loss.</summary>
public sealed partial class BoxController : Singleton<BoxController>
{
    private const int BoxPreloadCount = 5;

    // With more slots than this, boxes of one colour may stand side by side.
    private const int MostSlotsWithDistinctColors = 2;

    public required Canvas canvas;
    public required Raycaster raycaster;
    public required Transform boxParent;
    public required LayoutGroup boxLayout;
    public required Template<BoxSlot> slotTemplate;
    public List<BoxSlot> allBoxSlots = [];
    public required Template<Box> boxTemplate;
    public required Transform waitingSlotParent;
    public required LayoutGroup waitingSlotLayout;
    public required Template<WaitingSlot> waitingSlotTemplate;
    public List<WaitingSlot> waitingSlots = [];

    /// <summary>Out of view: where screws are set aside until a box of their colour comes.</summary>
    public required Transform hidingScrewParent;

    public required ParticleSystem addHoleVfx;
    public required EventChannel<bool> finishLevelEvent;
    public required EventChannel<string> tutorialTriggerEvent;
    public required string startLevelTrigger;
    public required SoundFxPlayer soundFxPlayer;
    public required string clearHoleSound;
    public required string addHoleSound;
    public float widthMaxPercent = 90;
    public float heightMaxPercent = 20;

    public readonly List<BoxSlot> unlockedBoxSlots = [];

    /// <summary>The boxes on the tray, oldest first.</summary>
    public readonly List<Box> boxes = [];

    public readonly List<Screw> hidingScrews = [];

    /// <summary>The open holes are the first so many of <see cref="waitingSlots"/>.</summary>
    public int waitingSlotCount;

    private Func<List<int>?, int, int> _getBoxColorIndex = (_, _) => Level.NoColor;

    public IEnumerable<WaitingSlot> OpenWaitingSlots => waitingSlots.Take(waitingSlotCount);

    public bool IsWaitingSlotFull => FindAvailableWaitingSlot() is null;

    private IEnumerable<Screw> WaitingScrews => OpenWaitingSlots.Select(slot => slot.Screw).OfType<Screw>();

    /// <summary>The first box with a hole for this screw, and that hole; or none and -1.</summary>
    public (Box? Box, int SlotIndex) FindAvailableBox(Screw screw) =>
        boxes.Find(box => box.GetAvailableScrewSlot(screw) >= 0) is { } found ? (found, found.GetEmptySlotIndex()) : (null, -1);

    public WaitingSlot? FindAvailableWaitingSlot() =>
        waitingSlots.FindIndex(0, waitingSlotCount, static slot => !slot.IsUsed) is >= 0 and var free ? waitingSlots[free] : null;

    public bool IsAllWaitingSlotEmpty() => !WaitingScrews.Any();

    public bool IsAllBoxSlotUnlocked() => unlockedBoxSlots.Count >= GameData.Config.totalBoxPerLevel;

    public bool ReachMaxWaitingSlot() => waitingSlotCount >= GameData.Config.maxWaitingSlotCount;

    /// <summary>The free holes of the boxes on the tray, by colour.</summary>
    public Dictionary<int, int> GetEmptyBoxSlotByColors() =>
        boxes.SelectMany(box => box.Slots).Where(slot => !slot.IsUsed).CountBy(slot => slot.Box!.ColorIndex).ToDictionary();

    /// <summary>The screws that wait for a box, in holes or set aside, by colour.</summary>
    public Dictionary<int, int> GetWaitingScrewByColors() =>
        WaitingScrews.Concat(hidingScrews).CountBy(screw => screw.ColorIndex).ToDictionary();

    public void HideScrew(Screw screw)
    {
        screw.MoveToSlot(hidingScrewParent);
        hidingScrews.Add(screw);
    }

    public void HideAllWaitingScrews()
    {
        soundFxPlayer.PlayOneShot(clearHoleSound, 0, 1);
        foreach (var slot in OpenWaitingSlots)
        {
            if (slot.Screw is { } screw)
            {
                slot.Screw = null;
                HideScrew(screw);
            }
        }
    }

    public void AddScrewWaitingSlot(int count)
    {
        var opened = waitingSlots.GetRange(waitingSlotCount, count);
        opened.ForEach(slot => slot.SetInfo(null, true));

        // The row closes up around its new hole, and the sparkle belongs where that hole ends up.
        Host.Current.Ui.UpdateLayout();
        foreach (var slot in opened)
        {
            soundFxPlayer.PlayOneShot(addHoleSound, 0, 1);
            addHoleVfx.Transform.Position = slot.Transform.Position;
            addHoleVfx.Play();
        }

        waitingSlotCount += count;
    }

    public void UnlockNewBoxSlot(BoosterTriggerSource triggerSource) => allBoxSlots[unlockedBoxSlots.Count].Unlock(triggerSource);

    public void OnBoxSlotUnlocked(BoxSlot boxSlot, BoosterTriggerSource triggerSource)
    {
        unlockedBoxSlots.Add(boxSlot);
        SendBoxIfRoom(null, GetMostScrewColorInWaitingList());
    }

    /// <summary>The boxes hear an arrival first, so one that it has filled is leaving and postpones the verdict.</summary>
    public void OnScrewArrived(Screw screw) => CheckLose();

    /// <summary>Declares the loss when every waiting hole is taken and no box is on its way in or out.</summary>
    public void CheckLose()
    {
        if (boxes.TrueForAll(box => box.State == BoxState.Ready) && IsWaitingSlotFull)
        {
            finishLevelEvent.Raise(false);
        }
    }

    public void OnNewBoxArrived(Box box)
    {
        CheckMoveWaitingScrewToBox(box);
        if (IsWaitingSlotFull)
        {
            finishLevelEvent.Raise(false);
        }
    }

    public void OnBoxCompleted(Box box)
    {
        box.BoxSlot.Clear();
        boxes.Remove(box);
        var mayRepeatColors = unlockedBoxSlots.Count > MostSlotsWithDistinctColors || GameData.Config.isSameColorAllowed;
        SendBoxIfRoom(mayRepeatColors ? null : boxes.ConvertAll(other => other.ColorIndex), Level.NoColor);
    }

    public void CheckMoveWaitingScrewToAllBoxes() => boxes.ForEach(CheckMoveWaitingScrewToBox);

    private void CheckMoveWaitingScrewToBox(Box box)
    {
        if (GameController.I.currentState == GameState.Lose)
        {
            return;
        }

        foreach (var slot in OpenWaitingSlots)
        {
            if (slot.Screw is { } screw && box.GetAvailableScrewSlot(screw) >= 0)
            {
                slot.Screw = null;
                box.TryTake(screw);
            }
        }

        hidingScrews.RemoveAll(box.TryTake);
    }

    private int GetMostScrewColorInWaitingList() => (IsAllWaitingSlotEmpty() ? hidingScrews : WaitingScrews)
        .CountBy(screw => screw.ColorIndex)
        .OrderByDescending(count => count.Value)
        .Select(count => count.Key)
        .FirstOrDefault(Level.NoColor);

    private void SendBoxIfRoom(List<int>? avoidColors, int preferredColor)
    {
        if (boxes.Count < unlockedBoxSlots.Count && _getBoxColorIndex(avoidColors, preferredColor) is var color and >= 0)
        {
            SpawnBox(color);
        }
    }

    private void SpawnBox(int colorIndex)
    {
        if (unlockedBoxSlots.Find(slot => !slot.IsUsed) is not { } freeSlot)
        {
            Log.Error("No available slot to spawn box.");
            return;
        }

        var box = boxTemplate.Spawn(Vector3.Zero, Transform, BoxPreloadCount)!;
        box.Transform.LocalScale = Vector3.One;
        boxes.Add(box);
        box.SetInfo(colorIndex, freeSlot);
        freeSlot.IsUsed = true;
        box.MoveIn();
    }
}
