namespace Rivet.Platform.Analytics;

/// <summary>A service that collects what players do.</summary>
public interface IAnalyticsSdk
{
    void LogEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
