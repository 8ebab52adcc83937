namespace Rivet.Engine.Tweens;

/// <summary>
/// Tweens and callbacks on one timeline, which may grow for as long as it is active. Give a tween its delay and loops
/// before adding it. From then on it belongs to the sequence: killing by id or target no longer finds it, and if its
/// target is destroyed before it is through, the whole sequence ends quietly.
/// </summary>
public sealed class Sequence : Tween
{
    // By start time, then in the order of adding, so that a tween reads its start value after all that precedes it.
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _lastAppendedAt;
    private int _loop;

    internal override bool HasLostTarget =>
        base.HasLostTarget || _steps.Exists(static step => step.Tween is { IsActive: true, HasLostTarget: true });

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Add(_lastAppendedAt = Duration, tween);

    /// <summary>Adds a tween that starts together with what was last appended.</summary>
    public Sequence Join(Tween tween) => Add(_lastAppendedAt, tween);

    public Sequence Insert(float atSeconds, Tween tween) => Add(atSeconds, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweening.DelayedCall(0, callback));

    public Sequence InsertCallback(float atSeconds, Action callback) => Insert(atSeconds, Tweening.DelayedCall(0, callback));

    internal override void Rewind()
    {
        base.Rewind();
        _loop = 0;
        RewindSteps();
    }

    private protected override void Show(int loop, double time)
    {
        while (_loop < loop)
        {
            PlaySteps(double.PositiveInfinity);
            if (IsInterrupted)
            {
                return;
            }

            _loop++;
            RewindSteps();
        }

        PlaySteps(time);
    }

    private Sequence Add(double start, Tween tween)
    {
        if (tween.Loops < 0 || tween.IsInSequence || tween == this)
        {
            throw new ArgumentException("A tween in a sequence must have an end and belong to no other.", nameof(tween));
        }

        tween.IsInSequence = true;
        tween.IsPaused = false;
        if (!IsActive)
        {
            tween.Kill();
            return this;
        }

        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start + Slack) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.Delay + tween.Duration * tween.Loops);
        return this;
    }

    private void PlaySteps(double time)
    {
        for (var i = 0; i < _steps.Count && !IsInterrupted; i++)
        {
            _steps[i].Tween.AdvanceTo(time - _steps[i].Start);
        }
    }

    private void RewindSteps() => _steps.ForEach(static step => step.Tween.Rewind());
}
