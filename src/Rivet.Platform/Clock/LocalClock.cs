namespace Rivet.Platform.Clock;

/// <summary>The host's calendar plus an offset.</summary>
public sealed class LocalClock : ITamperResistantClock
{
    /// <summary>How far the device's clock is known to be behind. A desktop has nothing to check it by, and keeps zero.</summary>
    public TimeSpan Offset { get; set; }

    public DateTime Now => Time.LocalNow + Offset;

    public DateTime UtcNow => Time.UtcNow + Offset;

    public TimeZoneInfo TimeZone => Time.LocalZone;
}
