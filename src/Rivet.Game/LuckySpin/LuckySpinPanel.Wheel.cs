using Rivet.Engine.Tweens;
using Rivet.Game.SoundAndHaptic;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.LuckySpin;

// The motion of the wheel and its pointer, in degrees and seconds. Sector i is under the pointer from 45 × i on.
public sealed partial class LuckySpinPanel
{
    public const int ONE_ROUND_DEGREE = 360;
    public const int TARGET_DEGREE = ONE_ROUND_DEGREE / LuckySpinData.TOTAL_REWARD_AMOUNT;

    // The wheel never stops so near an edge that the player could doubt the sector.
    private const float EdgeMargin = 6;

    public RectTransform roundBoardRect = null!;
    public RectTransform arrowRect = null!;
    public string tickSound = "";
    public float stableSpeed = 360;
    public float warmUpDisplacement = 180;
    public float arrowDuration = 1;
    public float arrowAngle = -11;
    public int strength = 10;
    public float elastic = 1;

    /// <summary>The pointer jerks while the wheel is within twice this angle past an edge.</summary>
    public float threshold = 2;

    /// <summary>Where the wheel stands. It only ever grows.</summary>
    public float angle;

    private Tween? currentTween;
    private Tween? arrowTween;
    private Tween? _phaseTween;

    public void RotateArrow(float wheelAngle)
    {
        var pastEdge = wheelAngle % TARGET_DEGREE;
        if (Math.Abs(pastEdge) < threshold || Math.Abs(pastEdge - threshold) < threshold)
        {
            ShakeArrow();
        }
    }

    /// <summary>Turns the wheel through a displacement, at a uniform acceleration.</summary>
    private void TweenRotateSpeed(float startVelocity, float endVelocity, float displacement, Action onComplete)
    {
        var acc = (endVelocity * endVelocity - startVelocity * startVelocity) / (2 * displacement);
        var (start, duration) = (angle, (endVelocity - startVelocity) / acc);
        _phaseTween = Tweening.Value(0, duration, duration, t =>
        {
            TurnTo(start + startVelocity * t + acc * t * t / 2);
            RotateArrow(angle);
        }).SetEase(Ease.Linear).SetTarget(this).OnComplete(onComplete);
    }

    private void TurnSteadily() =>
        currentTween = Tweening.Value(angle, angle + ONE_ROUND_DEGREE, ONE_ROUND_DEGREE / stableSpeed, TurnTo)
            .SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopType.Incremental).SetTarget(this);

    private void SlowDownOnto(int index, Action onStopped)
    {
        _phaseTween?.Kill();
        currentTween?.Kill();
        TweenRotateSpeed(stableSpeed, 0, GetTargetAngle(index) - angle, onStopped);
    }

    private float GetTargetAngle(int index) =>
        index * TARGET_DEGREE + (MathF.Ceiling(angle / ONE_ROUND_DEGREE) + 1) * ONE_ROUND_DEGREE
        + float.Lerp(EdgeMargin, TARGET_DEGREE - EdgeMargin, Host.Current.Random.NextSingle());

    private void TurnTo(float actualAngle)
    {
        var passesEdge = (int)(actualAngle / TARGET_DEGREE) != (int)(angle / TARGET_DEGREE);
        angle = actualAngle;
        roundBoardRect.LocalEulerAngles = new Vector3(0, 0, angle);
        if (passesEdge && IsVisible())
        {
            ShakeArrow();
            ServiceManager.Require<SoundHapticService>().PlayOneShot(tickSound);
        }
    }

    private void ShakeArrow()
    {
        arrowTween?.Kill();
        arrowRect.LocalEulerAngles = Vector3.Zero;
        arrowTween = arrowRect.PunchRotation(new Vector3(0, 0, arrowAngle), arrowDuration, strength, elastic);
    }
}
