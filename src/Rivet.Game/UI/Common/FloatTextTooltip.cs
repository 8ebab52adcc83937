/*
 * Runs the whole life of one message from a pool. Each activation starts OnEnable again, which
 * resets the position, fades in, rises and starts the LeaveInTime countdown. SelfDespawn then
 * fades out and hands the object back, so SetPool must have been called by that time.
 */
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Vornex.Core.Runtime.Pooling;

namespace Rivet.Game.UI;

/// <summary>One pooled message, which rises, stays a moment and fades.</summary>
public sealed class FloatTextTooltip : Component, ISelfDespawn
{
    private const float FadeSeconds = 0.3f;
    private const float RiseSeconds = 0.5f;
    private const float StartY = -585;
    private const float Rise = 280;
    private const float BackgroundAlpha = 0.6f;

    /// <summary>Seconds from appearing to being gone.</summary>
    public float duration = 2;
    public required Text detailText;
    public required Image thisImage;

    public ObjectPool Pool { get; private set; } = null!;

    public void SetPool(ObjectPool pool) => Pool = pool;

    public void SetDetail(string detail) => detailText.Value = detail;

    public void SelfDespawn()
    {
        detailText.TweenFade(0, FadeSeconds);
        // The object returns to the pool only when the fade has ended, or the message would vanish
        // at once.
        thisImage.TweenFade(0, FadeSeconds).OnComplete(() => Pool.PoolDestroy(Owner));
    }

    protected override void OnEnable()
    {
        Transform.Position = new Vector3(0, StartY, 0);
        thisImage.TweenFade(BackgroundAlpha, FadeSeconds);
        detailText.TweenFade(1, FadeSeconds);
        Transform.TweenLocalPositionY(StartY + Rise, RiseSeconds).SetEase(Ease.OutCubic);
        StartRoutine(LeaveInTime());
    }

    private IEnumerator<Wait> LeaveInTime()
    {
        // The fade out counts towards the duration: 2 seconds are 1.7 of waiting and 0.3 of
        // fading.
        yield return Wait.Seconds(duration - FadeSeconds);
        SelfDespawn();
    }
}
