namespace Vornex.Core.Runtime.Processes;

/// <summary>A process that lasts a number of seconds. <see cref="TimeUpdated"/> always sees the very end.</summary>
public class TimedProcess(float duration) : Process
{
    /// <summary>The seconds that have passed.</summary>
    public float T { get; protected set; }

    /// <summary>How far the process has come, from 0 at its start to 1 at its end.</summary>
    /// <remarks>
    /// One that lasts no time is at its end from the start. Dividing would give it no number at all (0 / 0, even for the
    /// final value that <see cref="OnTerminate"/> announces), and what it moves or fades would end nowhere.
    /// </remarks>
    public float TimePortion => Duration > 0 ? T / Duration : 1;

    protected float Duration { get; set; } = duration;

    public override void Update(float dt)
    {
        T += dt;
        if (T >= Duration)
        {
            Terminate();
        }
        else
        {
            TimeUpdated();
        }
    }

    public override void OnTerminate()
    {
        T = Duration;
        TimeUpdated();
    }

    public virtual void TimeUpdated() { }
}
