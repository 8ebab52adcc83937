namespace Rivet.Platform.Clock;

/// <summary>Reaches the current host's <see cref="ITamperResistantClock"/>.</summary>
public static class TamperResistantClock
{
    public static ITamperResistantClock Current => OutsideServices.Get<ITamperResistantClock, LocalClock>();
}
