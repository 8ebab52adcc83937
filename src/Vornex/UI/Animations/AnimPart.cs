using Rivet.Engine.Tweens;

namespace Vornex.UI;

/// <summary>What the four parts of an <see cref="Anim"/> have in common. Times are seconds of unscaled time.</summary>
public abstract record AnimPart
{
    public bool enabled;
    public Anim.AnimationType animationType;
    public UIAnimator.EaseType easeType;
    public Ease ease = Ease.Linear;
    public Curve animationCurve = Curve.Empty;
    public float startDelay;
    public float duration = 0.3f;

    protected AnimPart(Anim.AnimationType type) => animationType = type;
}
