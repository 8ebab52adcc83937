/*
 * Runs an iterator piece by piece, keeping the wait it last yielded. RoutineScheduler calls Resume
 * once without a phase to reach the first wait, then once per phase; IsDue decides whether the
 * wait is over and Advance moves to the next. Nested steps share the routine, with their callers
 * on a stack.
 */
namespace Rivet.Engine;

/// <summary>An iterator that a component runs across frames.</summary>
public sealed class Routine
{
    // Sixty frames must count as a whole second although their times sum to a hair less.
    private const double Slack = 1e-6;

    private readonly FrameClock _clock;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private long _yieldedInFrame;
    private double _dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        _clock = owner.Owner.Host.Clock;
        owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        // Stopping twice must not lower the owner's count twice, since StopAllRoutines relies on
        // it.
        if (IsRunning)
        {
            IsRunning = false;
            Owner.RoutineCount--;
        }
    }

    /// <summary>Goes on to the next wait if this one ends in <paramref name="phase"/>, or at once without a phase.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        try
        {
            if (IsRunning && (phase is null || IsDue(phase.Value)))
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            // A failure in nested steps ends the whole routine; the callers do not go on.
            Stop();
            Log.Failure(exception);
        }
    }

    /// <summary>
    /// The order of the arms matters: fixed-step and end-of-frame waits may end in the frame that
    /// yielded them, while those below the guard need a later one, so even Seconds(0) skips a
    /// frame.
    /// </summary>
    private bool IsDue(RoutinePhase phase) => _wait.Kind switch
    {
        WaitKind.FixedStep => phase == RoutinePhase.FixedStep,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Frame || _clock.Frame == _yieldedInFrame => false,
        WaitKind.GameTime => _clock.GameTime + Slack >= _dueTime,
        WaitKind.RealTime => _clock.RealTime + Slack >= _dueTime,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        _ => true,
    };

    private void Advance()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is not { Count: > 0 })
                {
                    Stop();
                    return;
                }

                // The finished steps' caller goes on within this same call, without losing a
                // frame.
                _steps = _callers.Pop();
            }
            else if (_steps.Current is { Kind: WaitKind.Steps, Subject: IEnumerator<Wait> inner })
            {
                (_callers ??= []).Push(_steps);
                _steps = inner;
            }
            else
            {
                _wait = _steps.Current;
                _yieldedInFrame = _clock.Frame;
                // Waiting 0.5 seconds from game time 2 is due at 2.5; kinds without a duration
                // ignore this.
                _dueTime = _wait.Duration + (_wait.Kind == WaitKind.RealTime ? _clock.RealTime : _clock.GameTime);
                return;
            }
        }
    }
}
