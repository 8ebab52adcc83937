/*
 * Turns flat parameter lists into typed parameters and logs them as events with the analytics
 * service. Screen views and level reports are first written as such lists and then go through
 * TrackEvent, which pairs names with values through FlatList, converts each pair with ToParameter
 * and leaves out those that gave null. User properties go straight to the service. The class keeps
 * no state of its own.
 */
using Rivet.Platform.Analytics;

namespace Vornex.Tracking;

/// <summary>Sends events with typed parameters, screen views and user properties to the analytics service.</summary>
public sealed class FirebaseTracker : ITracker
{
    public void Init() { }

    public void TrackScreen(string screen) =>
        TrackEvent(AnalyticsSdk.ScreenViewEvent, [AnalyticsSdk.ScreenNameParameter, screen]);

    public void TrackEvent(string eventName, object?[] parameterList) =>
        AnalyticsSdk.Current.LogEvent(
            eventName, [.. FlatList.Pairs(eventName, parameterList).Select(ToParameter).OfType<AnalyticsParameter>()]);

    public void TrackUserProperty(string propertyName, string propertyValue) =>
        AnalyticsSdk.Current.SetUserProperty(propertyName, propertyValue);

    // The service's own switch decides what reaches a tracker.
    public void SetCollectDataEnabled(bool isEnabled) { }

    public void TrackLevelStart(int level) => TrackEvent(LevelEvents.Start, LevelEvents.Parameters(level));

    public void TrackLevelCompleted(int level, int playTime) => TrackLevelEnd(LevelEvents.Completed, level, playTime);

    public void TrackLevelFail(int level, int playTime) => TrackLevelEnd(LevelEvents.Fail, level, playTime);

    /// <summary>
    /// A value of another type, null included, is logged and gives null, and the event still goes
    /// out without it: level, "3", ok, true sends level alone.
    /// </summary>
    private static AnalyticsParameter? ToParameter((string Name, object? Value) pair)
    {
        AnalyticsParameter? parameter = pair.Value switch
        {
            string text => new(pair.Name, text),
            int whole => new(pair.Name, whole),
            long whole => new(pair.Name, whole),
            float real => new(pair.Name, real),
            double real => new(pair.Name, real),
            _ => null,
        };
        if (parameter is null)
        {
            Log.Error($"Firebase Fail to convert {pair.Value} to String, long or double");
        }

        return parameter;
    }

    /// <summary>
    /// Level 3 with play time 40 is listed as level, "3", play_time, 40, so the level goes out as
    /// text and the play time as a number.
    /// </summary>
    private void TrackLevelEnd(string eventName, int level, int playTime) =>
        TrackEvent(eventName, [.. LevelEvents.Parameters(level), LevelEvents.PlayTime, playTime]);
}
