namespace Rivet.Engine.Tweens;

/// <summary>Steps a host's tweens in the order in which they were made.</summary>
internal sealed class TweenSystem
{
    // Only a step removes entries, so callbacks may start and kill tweens in the middle of any pass.
    private readonly List<Tween> _tweens = [];

    public int LiveCount => _tweens.Count(IsLive);

    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Step(FrameClock clock)
    {
        _tweens.RemoveAll(static tween => !IsLive(tween));
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsLive(_tweens[i]))
            {
                _tweens[i].Step(clock);
            }
        }
    }

    /// <summary>Kills the tweens with a key. Those that their callbacks start are spared.</summary>
    public void Kill(Func<Tween, object?> keyOf, object key, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsLive(_tweens[i]) && key.Equals(keyOf(_tweens[i])))
            {
                _tweens[i].Kill(complete);
            }
        }
    }

    private static bool IsLive(Tween tween) => tween is { IsActive: true, IsInSequence: false };
}
