namespace Rivet.Platform.Clock;

/// <summary>The clock of timed rewards, which a platform may keep right when the player winds the device's clock.</summary>
public interface ITamperResistantClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}
