using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Vornex.Core.Runtime.Utils;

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

    /// <summary>Makes a glow turn and fade until <see cref="StopGlowLoop"/>.</summary>
    public static void StartGlowLoop(this Image glow)
    {
        // The loops were stopped midway, and would otherwise run from there: ever dimmer, and with a jump in each turn.
        glow.Color = glow.Color with { A = 1 };
        glow.Transform.LocalEulerAngles = Vector3.Zero;
        glow.TweenFade(0.2f, 2).SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopType.Yoyo);
        glow.Transform.TweenLocalRotation(new Vector3(0, 0, 360), 10, RotateMode.FastBeyond360)
            .SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopType.Restart);
    }

    public static void StopGlowLoop(this Image glow)
    {
        glow.KillTweens();
        glow.Transform.KillTweens();
    }

    /// <summary>Lets a group arrange the buttons that are shown now, and then leaves them alone.</summary>
    public static void ArrangeOnce(this LayoutGroup layout)
    {
        layout.Enabled = true;
        Host.Current.Ui.UpdateLayout();
        layout.Enabled = false;
    }

    /// <summary>Keeps a tall popup within a tablet's squarer screen.</summary>
    public static void ShrinkOnTablet(this RectTransform content)
    {
        if (DeviceUtils.GetDeviceType() is DeviceType.Tablet)
        {
            content.LocalScale = new Vector3(0.8f);
        }
    }

    /// <summary>Shows a group, or makes it invisible and lets pointers through.</summary>
    public static void SetShown(this CanvasGroup group, bool isShown)
    {
        group.Alpha = isShown ? 1 : 0;
        group.Interactable = group.BlocksInput = isShown;
    }
}
