using Rivet.Engine.Rendering;
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Rivet.Game.Data;

namespace Rivet.Game.UI;

/// <summary>A tab of the bottom bar, whose icon rises and grows while it is the chosen one.</summary>
public sealed class MainBottomTab : TabButtonUI
{
    private const int ComingSoonIndex = 2;
    private const float ChosenRise = 20;
    private const float ChosenScale = 1.3f;

    /// <summary>Anchored to the middle of its parent, so that its anchored and its local height agree.</summary>
    public Image icon = null!;
    public Image? lockIcon;

    /// <summary>Also the icon of an open tab that is not chosen.</summary>
    public Sprite? lockIconSprite;
    public Sprite? unlockIconSprite;

    private float iconOrginalY;
    private Sequence? animSeq;

    public int GetUnlockLevel() => index == ComingSoonIndex ? 0 : 1;

    public void CheckUnlockState() => SetLockState(
        index == ComingSoonIndex ? LockState.PermanentLock
        : GameData.Player.level < GetUnlockLevel() ? LockState.TemporaryLock
        : LockState.Unlock);

    public override void SetLockState(LockState state)
    {
        base.SetLockState(state);
        lockIcon?.Owner.SetActive(false);
        icon.Sprite = state is LockState.Unlock ? unlockIconSprite : lockIconSprite;
    }

    public override void SetActiveEffect(bool isActive)
    {
        base.SetActiveEffect(isActive);
        animSeq?.Kill();
        icon.Sprite = isActive ? unlockIconSprite : lockIconSprite;
        animSeq = new Sequence()
            .Append(icon.Transform.TweenLocalPositionY(iconOrginalY + (isActive ? ChosenRise : 0), 0.2f))
            .Join(icon.Transform.TweenScale(isActive ? ChosenScale : 1, 0.19f))
            .SetTarget(this)
            .OnComplete(() => animSeq = null);
    }

    public override void OnLockClicked()
    {
        if (lockState is not LockState.Unlock)
        {
            ToopTipPanel.Say(lockState is LockState.TemporaryLock ? $"Unlock At Level {GetUnlockLevel()}" : "Comming Soon");
        }
    }

    protected override void OnWake() => iconOrginalY = icon.RectTransform.AnchoredPosition.Y;
}
