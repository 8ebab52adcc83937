/*
 * Hands events and user properties to the host's shared AnalyticsFile, which writes each call as
 * one line.
 */
namespace Rivet.Platform.Analytics;

/// <summary>Analytics into the <see cref="AnalyticsFile"/>.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    private const string Service = "analytics";

    public void LogEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters) =>
        AnalyticsFile.Current.Write(Service, eventName, parameters.Select(static each => (each.Name, (object?)each.Value)));

    /// <summary>
    /// A property is an event with one parameter, the property's own name and value.
    /// </summary>
    public void SetUserProperty(string name, string value) =>
        AnalyticsFile.Current.Write(Service, "user_property", [(name, value)]);
}
