/*
 * Turns app events into lines of the shared AnalyticsFile, and counts as initialized from the
 * frame after Init.
 */
using Rivet.Platform.Analytics;

namespace Rivet.Platform.AppEvents;

/// <summary>App events into the <see cref="AnalyticsFile"/>. It has no screens, so it never hides the game.</summary>
public sealed class LocalAppEvents : IAppEventsSdk
{
    public bool IsInitialized { get; private set; }

    public void Init(Action onCompleted, Action<bool>? onHideGame = null) => Delay.NextFrame.Then(() =>
    {
        // Set before the callback, so that code run by it already finds the service initialized.
        IsInitialized = true;
        onCompleted();
    });

    public void ActivateApp() => LogAppEvent("activate_app");

    public void LogAppEvent(string eventName, float? valueToSum = null, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        // The query is lazy, but Write runs through it before returning, so nothing reads the
        // caller's map later.
        var values = parameters?.Select(static each => (each.Key, each.Value)) ?? [];
        AnalyticsFile.Current.Write(
            "app_events", eventName, valueToSum is null ? values : values.Append(("value_to_sum", valueToSum)));
    }
}
