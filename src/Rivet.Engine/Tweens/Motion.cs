namespace Rivet.Engine.Tweens;

/// <summary>A tween of one value. Its ease is <see cref="Ease.OutQuad"/> until it is given another.</summary>
public abstract class Motion : Tween
{
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private LoopType _loopType;

    private protected Motion(object? target, float duration) => (Target, Duration) = (target, Math.Max(duration, 0));

    private protected override int LoopsPerCycle => _loopType == LoopType.Yoyo ? 2 : 1;

    public Motion SetEase(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Eases by a curve, stretched so that its last key falls on the end. An empty curve is linear.</summary>
    public Motion SetEase(Curve curve)
    {
        (_ease, _curve) = (Ease.Linear, curve.Keys.IsEmpty ? null : curve);
        return this;
    }

    public Motion SetLoops(int count, LoopType type)
    {
        _loopType = type;
        return this.SetLoops(count);
    }

    /// <summary>Shows the value at a share of the way, which eases and incremental loops take beyond 0 and 1.</summary>
    private protected abstract void Apply(float progress);

    private protected sealed override void Show(int loop, double time)
    {
        var share = time + Slack >= Duration ? 1 : (float)(time / Duration);
        if (_loopType == LoopType.Yoyo && loop % 2 == 1)
        {
            share = 1 - share;
        }

        var progress = _curve?.Evaluate(share * _curve.Keys[^1].Time) ?? _ease.Evaluate(share);
        Apply(_loopType == LoopType.Incremental ? loop + progress : progress);
    }
}

/// <summary>A motion that reads its start value when it first shows, and hands it to every step.</summary>
internal sealed class Motion<T>(object? target, float duration, Func<T> read, Action<T, float> apply) : Motion(target, duration)
    where T : struct
{
    private T? _start;

    private protected override void Apply(float progress) => apply(_start ??= read(), progress);
}
