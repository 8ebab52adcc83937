using Rivet.Engine.UI;
using Rivet.Game.Data;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Game.Gameplay;

public sealed partial class BoxController
{
    private const float TrayWidth = 15;
    private const float TrayAspect = 3;
    private const float TrayDepth = 10;
    private const float PhoneHeightShare = 0.922f;
    private const float TabletHeightShare = 0.9f;
    private const float StartTriggerDelay = 0.1f;

    private Routine? _initializing;

    /// <summary>The tray has the holes, the slots and the first boxes of the level being played.</summary>
    public bool IsSetUp { get; private set; }

    public void Show() => canvas.Enabled = raycaster.Enabled = true;

    public void Hide() => canvas.Enabled = raycaster.Enabled = false;

    /// <summary>Lays the tray out for a level and sends its first boxes.</summary>
    /// <param name="getBoxColorIndex">Given the colours to avoid and one to prefer, the colour of the next box or -1.</param>
    public void InitializeLevel(Func<List<int>?, int, int> getBoxColorIndex)
    {
        _getBoxColorIndex = getBoxColorIndex;
        IsSetUp = false;
        _initializing?.Stop();
        _initializing = StartRoutine(CoInitialize());
    }

    public void SetPositionAndScale() => StartRoutine(CoSetPositionAndScale());

    /// <summary>Takes back every box, a leaving one too: it would otherwise ask the next level for its successor.</summary>
    public void ResetBoxes()
    {
        Log.Info($"Reset Boxes {GameData.Player.level}");
        IsSetUp = false;
        _initializing?.Stop();
        boxes.ForEach(box => box.SelfDespawn());
        boxes.Clear();
        unlockedBoxSlots.ForEach(slot => slot.Clear());
        unlockedBoxSlots.Clear();
    }

    public void ResetWaitingSlots()
    {
        IsSetUp = false;
        hidingScrews.ForEach(screw => screw.SelfDespawn());
        hidingScrews.Clear();
        waitingSlots.ForEach(slot => slot.Clear());
        waitingSlotCount = 0;

        // The sparkle marks a hole of this level: in the next it would shine where that hole is no more.
        addHoleVfx.Stop();
        addHoleVfx.Clear();
    }

    public void ClearAll()
    {
        ResetBoxes();
        ResetWaitingSlots();
    }

    protected override void Init() => InitDefaultSlots();

    private static IEnumerator<Wait> CoRefreshLayout(LayoutGroup layout)
    {
        layout.Enabled = false;
        yield return Wait.EndOfFrame;
        layout.Enabled = true;
    }

    private void InitDefaultSlots()
    {
        var config = GameData.Config;
        while (waitingSlots.Count < config.maxWaitingSlotCount)
        {
            waitingSlots.Add(waitingSlotTemplate.Instantiate(waitingSlotParent));
        }

        while (allBoxSlots.Count < config.totalBoxPerLevel)
        {
            allBoxSlots.Add(slotTemplate.Instantiate(boxParent));
        }

        allBoxSlots[config.totalBoxPerLevel..].ForEach(slot => slot.Owner.SetActive(false));
    }

    private IEnumerator<Wait> CoInitialize()
    {
        // The level has just moved the box camera. Waiting for the frame to end first would show the tray out of place.
        PlaceBeforeBoxCamera();
        yield return Wait.EndOfFrame;
        yield return Wait.For(InitSlots());
        yield return Wait.For(InitBoxes());
    }

    private IEnumerator<Wait> CoSetPositionAndScale()
    {
        yield return Wait.EndOfFrame;
        PlaceBeforeBoxCamera();
    }

    private void PlaceBeforeBoxCamera()
    {
        var camera = CameraController.I.boxCamera;
        var isTablet = DeviceUtils.GetDeviceType() == DeviceType.Tablet;
        var top = Screen.SafeArea.Min.Y + Screen.SafeArea.Height * (isTablet ? TabletHeightShare : PhoneHeightShare);
        var anchor = new Vector3(Screen.Width * 0.5f, top, TrayDepth);
        var width = MathF.Min(widthMaxPercent * Screen.Width, TrayAspect * heightMaxPercent * Screen.Height) / 100;

        Transform.Position = camera.ScreenToWorld(anchor);
        Transform.Forward = camera.Transform.Forward;
        var worldWidth = camera.ScreenToWorld(anchor + Vector3.UnitX * width).X - Transform.Position.X;
        Transform.LocalScale = new Vector3(isTablet ? 1 : worldWidth / TrayWidth);
    }

    private IEnumerator<Wait> InitSlots()
    {
        var config = GameData.Config;
        hidingScrews.Clear();
        waitingSlotCount = Math.Min(config.initWaitingSlotCount, config.maxWaitingSlotCount);
        for (var i = 0; i < config.maxWaitingSlotCount; i++)
        {
            waitingSlots[i].SetInfo(null, i < waitingSlotCount);
        }

        for (var i = 0; i < config.totalBoxPerLevel; i++)
        {
            allBoxSlots[i].SetState(i < config.unlockedBoxPerLevel);
        }

        unlockedBoxSlots.Clear();
        unlockedBoxSlots.AddRange(allBoxSlots.Where(slot => slot.IsUnlocked));
        yield return Wait.For(CoRefreshLayout(boxLayout));
        yield return Wait.For(CoRefreshLayout(waitingSlotLayout));
    }

    private IEnumerator<Wait> InitBoxes()
    {
        yield return Wait.EndOfFrame;
        List<int> sent = [];
        while (sent.Count < GameData.Config.unlockedBoxPerLevel && _getBoxColorIndex(sent, Level.NoColor) is var color and >= 0)
        {
            sent.Add(color);
            SpawnBox(color);
        }

        IsSetUp = true;
        yield return Wait.Seconds(StartTriggerDelay);
        tutorialTriggerEvent.Raise(startLevelTrigger);
    }
}
