using Rivet.Engine.Tweens;
using Rivet.Engine.UI;

namespace Rivet.Game.UI;

/// <summary>Small movements that several screens share.</summary>
internal static class PanelMotions
{
    /// <summary>Makes a glow swell and shrink until <see cref="StopPulse"/>.</summary>
    public static void StartPulse(this Image glow)
    {
        glow.StopPulse();
        glow.Transform.TweenScale(1.2f, 1).SetEase(Ease.OutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    public static void StopPulse(this Image glow) => glow.Transform.KillTweens(complete: true);

    /// <summary>Lets a group arrange the buttons that are shown now, and then leaves them alone.</summary>
    public static void ArrangeOnce(this LayoutGroup layout)
    {
        layout.Enabled = true;
        Host.Current.Ui.UpdateLayout();
        layout.Enabled = false;
    }

    /// <summary>Shows a group, or makes it invisible and lets pointers through.</summary>
    public static void SetShown(this CanvasGroup group, bool isShown)
    {
        group.Alpha = isShown ? 1 : 0;
        group.Interactable = group.BlocksInput = isShown;
    }
}
