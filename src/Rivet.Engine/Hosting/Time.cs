namespace Rivet.Engine;

/// <summary>The <see cref="FrameClock"/> and the calendar of the current host.</summary>
public static class Time
{
    public const float FixedStep = FrameClock.FixedStep;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static long Frame => Clock.Frame;
    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static double Game => Clock.GameTime;
    public static double Unscaled => Clock.UnscaledTime;
    public static double Real => Clock.RealTime;

    /// <summary>The device's local date and time, which never run back while the game runs.</summary>
    public static DateTime LocalNow => Host.Current.Calendar.LocalNow;

    /// <summary>The device's clock as real time, which runs on evenly when the local clocks change, and never back.</summary>
    public static DateTime UtcNow => Host.Current.Calendar.UtcNow;

    /// <summary>The rules that turn <see cref="UtcNow"/> into <see cref="LocalNow"/>.</summary>
    public static TimeZoneInfo LocalZone => Host.Current.Calendar.Zone;

    private static FrameClock Clock => Host.Current.Clock;
}
