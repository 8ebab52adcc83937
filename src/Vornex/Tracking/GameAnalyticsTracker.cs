namespace Vornex.Tracking;

/// <summary>A back end that this game does not report to: it may be listed, and takes everything in silence.</summary>
public sealed class GameAnalyticsTracker : ITracker
{
    public void Init() { }

    public void TrackScreen(string screen) { }

    public void TrackEvent(string eventName, object?[] parameterList) { }

    public void TrackEvent(string eventName, string name1, int value1, string name2, float value2) { }

    public void TrackUserProperty(string propertyName, string propertyValue) { }

    public void SetCollectDataEnabled(bool isEnabled) { }

    public void TrackLevelStart(int level) { }

    public void TrackLevelCompleted(int level, int playTime) { }

    public void TrackLevelFail(int level, int playTime) { }
}
