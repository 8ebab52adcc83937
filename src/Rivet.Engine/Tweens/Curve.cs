namespace Rivet.Engine.Tweens;

/// <summary>A smooth line through keyframes, level before the first and after the last. It never changes.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    private readonly Keyframe[] _keys = [.. keys.OrderBy(key => key.Time)];

    public static Curve Empty { get; } = new();

    public ReadOnlySpan<Keyframe> Keys => _keys;

    public static Curve Linear(float from = 0, float to = 1) =>
        new(new Keyframe(0, from, OutSlope: to - from), new Keyframe(1, to, InSlope: to - from));

    /// <summary>The value at a time; 0 when there are no keys.</summary>
    public float Evaluate(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys.Length == 0 ? 0 : _keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
    }
}
