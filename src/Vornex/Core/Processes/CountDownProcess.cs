using Rivet.Platform.Clock;

namespace Vornex.Core.Runtime.Processes;

/// <summary>Counts down by one for each second of frame time, at most once a frame, and announces every number.</summary>
public class CountDownProcess(int startNumber = 0, int endNumber = 0) : Process
{
    private int startNumber = startNumber;
    private int endNumber = endNumber;
    private float timer;
    private long? startPauseTime;

    public delegate void OnTimeUpdate(int current);

    public event OnTimeUpdate? TimeUpdateCallback;

    /// <summary>The number announced last.</summary>
    public int Current { get; private set; }

    // Real time, since the local reading jumps when the clocks change.
    private static long ClockSecond => TamperResistantClock.Current.UtcNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Sets the numbers for the next start. A running countdown keeps its <see cref="Current"/>.</summary>
    public void SetInfo(int startNumber, int endNumber) => (this.startNumber, this.endNumber) = (startNumber, endNumber);

    public override void OnBegin()
    {
        timer = 0;
        startPauseTime = null;
        Current = startNumber;
        TimedUpdate();
    }

    public override void Update(float dt) => Count(dt);

    /// <summary>Takes the seconds spent paused off the count when the pause ends.</summary>
    public override void Pause(bool isPause)
    {
        if (isPause)
        {
            startPauseTime = ClockSecond;
        }
        else if (startPauseTime is { } since)
        {
            startPauseTime = null;

            // One launched anew during the pause starts over from its new number when it begins. The seconds belong to the
            // run that its cancel or its end has settled, and ending that run now would announce an end that never came.
            if (State != ProcessState.STARTED)
            {
                return;
            }

            var pausedDuration = Math.Max(ClockSecond - since, 0);
            Current = (int)Math.Max(Current - pausedDuration, endNumber);
            if (Current == endNumber)
            {
                Terminate();
            }
        }
    }

    public override void OnTerminate() => Current = endNumber;

    public virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);

    private protected void Count(float seconds)
    {
        timer += seconds;
        if (timer < 1)
        {
            return;
        }

        // Settled before the listeners hear, because they may cancel this countdown or launch it anew.
        if (--Current > endNumber)
        {
            timer = 0;
        }
        else
        {
            Terminate();
        }

        TimedUpdate();
    }
}
