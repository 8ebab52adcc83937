namespace Rivet.Engine.Tweens;

/// <summary>
/// Something that plays over time, from the next tween step of its host on. Tweens are never reused, so a handle stays
/// safe for good: once its tween has ended, whatever is asked of it does nothing.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that runs until it is killed.</summary>
    public const int Endless = -1;

    // Frame times are single precision, and eighteen of them must still count as 0.3 s.
    private protected const double Slack = 1e-5;

    private double _elapsed;
    private bool _hasStarted;
    private bool _isCompleting;

    private protected Tween() => Host.Current.Tweens.Add(this);

    /// <summary>It has neither completed nor been killed. A paused tween is active.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; internal set; }
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>The seconds that one loop takes.</summary>
    public double Duration { get; private protected set; }

    internal double Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool IsUnscaled { get; set; }
    internal bool IsInSequence { get; set; }
    internal object? Id { get; set; }
    internal object? Target { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    internal virtual bool HasLostTarget => Target is EngineObject { IsDestroyed: true };

    /// <summary>A callback has killed or paused the tween in the middle of a step.</summary>
    private protected bool IsInterrupted => !IsActive || (IsPaused && !_isCompleting);

    /// <summary>The number of loops after which the tween is back in a pose that it can rest in.</summary>
    private protected virtual int LoopsPerCycle => 1;

    /// <summary>Ends the tween where it is, or with <paramref name="complete"/> as <see cref="Complete"/> does.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }
        else
        {
            IsActive = false;
        }
    }

    /// <summary>
    /// Jumps to the end and runs the callbacks that are still due. An endless tween ends with the loop that it is in,
    /// an endless yo-yo back at its start.
    /// </summary>
    public void Complete()
    {
        if (_isCompleting)
        {
            return;
        }

        _isCompleting = true;
        if (Loops < 0)
        {
            Loops = (LoopAt(_elapsed - Delay) / LoopsPerCycle + 1) * LoopsPerCycle;
        }

        AdvanceTo(double.PositiveInfinity);
    }

    /// <summary>For a routine to yield: until the tween has completed or was killed.</summary>
    public Wait WaitForEnd() => Wait.Until(() => !IsActive);

    internal void Step(FrameClock clock) =>
        AdvanceTo(_elapsed + (IsPaused ? 0 : IsUnscaled ? clock.UnscaledDelta : clock.Delta));

    /// <summary>Plays on to a moment counted from the beginning of the delay.</summary>
    internal void AdvanceTo(double elapsed)
    {
        IsActive &= !HasLostTarget;
        if (IsInterrupted)
        {
            return;
        }

        _elapsed = elapsed;
        if (elapsed + Slack < Delay)
        {
            return;
        }

        try
        {
            PlayAt(Math.Max(elapsed - Delay, 0));
        }
        catch (Exception exception)
        {
            IsActive = false;
            Log.Failure(exception);
        }
    }

    /// <summary>Makes the tween play again in the next loop of its sequence, from the start values that it read.</summary>
    internal virtual void Rewind() => (IsActive, _hasStarted, _isCompleting, _elapsed) = (true, false, false, 0);

    /// <summary>Shows the moment <paramref name="time"/> of a loop. In the last loop it may lie past the end.</summary>
    private protected abstract void Show(int loop, double time);

    private static void Invoke(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }

    private void PlayAt(double time)
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Invoke(Started);
        }

        if (!IsInterrupted)
        {
            var loop = LoopAt(time);
            Show(loop, time - loop * Duration);
        }

        if (!IsInterrupted)
        {
            Invoke(Updated);
        }

        if (!IsInterrupted && Loops > 0 && time + Slack >= Duration * Loops)
        {
            IsActive = false;
            Invoke(Completed);
        }
    }

    private int LoopAt(double time) =>
        (int)Math.Clamp(Duration > 0 ? time / Duration : Loops, 0, Loops < 0 ? int.MaxValue / 2 : Loops - 1);
}
