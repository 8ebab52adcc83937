namespace Rivet.Platform.Clock;

/// <summary>The clock of timed rewards, which a platform may keep right when the player winds the device's clock.</summary>
public interface ITamperResistantClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>The same moment as <see cref="Now"/> in real time, by which waits are measured.</summary>
    DateTime UtcNow { get; }

    /// <summary>The rules by which <see cref="Now"/> is read from <see cref="UtcNow"/>, summer time among them.</summary>
    TimeZoneInfo TimeZone { get; }
}
