using Rivet.Engine.Input;
using Vornex.Core.Runtime.Pooling;

namespace Rivet.Game.Effects;

/// <summary>Shows an effect wherever the player taps. It belongs on a rectangle of an overlay canvas.</summary>
public sealed class TapScreenFxUI : Component
{
    private const int PreloadCount = 3;

    public required Template<Vfx> tapVfxTemplate;

    protected override void OnEnable() => Gestures.Current.FingerTap += OnFingerTap;

    protected override void OnDisable() => Gestures.Current.FingerTap -= OnFingerTap;

    private void OnFingerTap(Finger finger)
    {
        // A rectangle that is scaled to nothing has no point under the finger.
        if (Transform.WorldScale is { X: not 0, Y: not 0 })
        {
            var point = Transform.ToLocalPoint(new Vector3(finger.ScreenPosition, 0)) with { Z = 0 };
            tapVfxTemplate.Spawn(point, Transform, PreloadCount);
        }
    }
}
