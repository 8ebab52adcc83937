using Rivet.Platform.Clock;

namespace Rivet.Game.Data;

/// <summary>The clock of sessions, daily resets and cooldowns.</summary>
public static class DateTimeWrapper
{
    public static DateTime Now => TamperResistantClock.Current.Now;
}
