namespace Rivet.Engine.Tweens;

/// <summary>Tweens of plain values, delayed calls, and the control of the current host's tweens as a whole.</summary>
public static class Tweening
{
    /// <summary>The active tweens, paused ones included. A sequence counts as one.</summary>
    public static int LiveCount => Tweens.LiveCount;

    private static TweenSystem Tweens => Host.Current.Tweens;

    /// <summary>Makes room ahead of time. It is no limit.</summary>
    public static void SetCapacity(int tweens, int sequences) => Tweens.Reserve(tweens + sequences);

    public static Motion Value(float from, float to, float duration, Action<float> write) =>
        Value(() => from, write, to, duration);

    /// <summary>Tweens any number from the value that it has when the tween starts.</summary>
    public static Motion Value(Func<float> read, Action<float> write, float to, float duration) =>
        new Motion<float>(null, duration, read, (from, t) => write(float.Lerp(from, to, t)));

    /// <summary>Counts from one whole number to another.</summary>
    public static Motion Count(int from, int to, float duration, Action<int> write) =>
        new Motion<int>(null, duration, () => from, (start, t) => write((int)Math.Round(double.Lerp(start, to, t))));

    /// <summary>Calls back after seconds of game time, or of unscaled time if the tween is then set to that.</summary>
    public static Tween DelayedCall(float seconds, Action callback) =>
        Value(0, 0, seconds, static _ => { }).OnComplete(callback);

    public static void KillById(object id, bool complete = false) => Tweens.Kill(static tween => tween.Id, id, complete);

    /// <summary>Kills the tweens of exactly this target: an object's transform and its image are two targets.</summary>
    public static void KillTweens(this EngineObject target, bool complete = false) =>
        Tweens.Kill(static tween => tween.Target, target, complete);
}
