namespace Rivet.Engine.Tweens;

public static class Easing
{
    // Overshoots by a tenth of the way.
    private const float BackPull = 1.70158f;

    /// <summary>The share of the way that is covered after a share of the time: exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float time) => time switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ when ease <= Ease.Linear => time,
        _ => ((ease - Ease.InSine) % 3) switch
        {
            0 => In(ease, time),
            1 => 1 - In(ease, 1 - time),
            _ => time < 0.5f ? In(ease, 2 * time) / 2 : 1 - In(ease, 2 - 2 * time) / 2,
        },
    };

    private static float In(Ease family, float t) => family switch
    {
        <= Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        <= Ease.InOutQuad => t * t,
        <= Ease.InOutCubic => t * t * t,
        <= Ease.InOutQuart => t * t * t * t,
        <= Ease.InOutCirc => 1 - MathF.Sqrt(1 - t * t),
        _ => t * t * ((BackPull + 1) * t - BackPull),
    };
}
