using System.Globalization;
using Rivet.Game.Data;
using Vornex.Core.Runtime.Services;
using Vornex.Tracking;

namespace Rivet.Game.Tracking;

/// <summary>Short ways to send the events that carry the player's saved level.</summary>
public static class TrackingExtension
{
    private static string LevelText => GameData.Player.level.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reports a rewarded advert that has paid out.</summary>
    public static void TrackRewardComplete(string adPosition) =>
        TrackWithLevel(TrackingEvents.RewardCompleted, TrackingParameters.AdPosition, adPosition);

    /// <summary>Sends an event with these parameters (name, value, name, value and so on), and the level after them.</summary>
    public static void TrackWithLevel(string eventName, params ReadOnlySpan<string> parameterList) =>
        ServiceManager.Get<TrackingService>()?.TrackEvent(eventName, [.. parameterList, TrackingParameters.Level, LevelText]);
}
