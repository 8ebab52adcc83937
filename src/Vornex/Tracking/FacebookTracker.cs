/*
 * Turns tracking calls into app events. Init activates the app, at once or from OnInitCompleted
 * when the SDK has to be initialised first. The level methods go through TrackEvent, which calls
 * LogEvent directly or after a delay, and LogEvent turns the flat parameter list into named
 * parameters. Screens, user properties and the collection switch do nothing here.
 */
using Rivet.Platform.AppEvents;

namespace Vornex.Tracking;

/// <summary>Sends events as app events. One that comes before the service is ready waits once, and is then sent anyway.</summary>
public sealed class FacebookTracker : ITracker
{
    private const int DeferralMilliseconds = 3000;

    /// <summary>
    /// Shared by the events that have parameters, so LogEvent must clear it before each filling.
    /// </summary>
    private readonly Dictionary<string, object?> parameters = new(5);

    /// <summary>Records an app activation, after initialising the service if nobody has yet.</summary>
    public static void ActivateSdk(Action<bool>? onHideGame = null)
    {
        if (AppEventsSdk.Current.IsInitialized)
        {
            AppEventsSdk.Current.ActivateApp();
        }
        else
        {
            AppEventsSdk.Current.Init(OnInitCompleted, onHideGame);
        }
    }

    public void Init() => ActivateSdk(OnHideGame);

    public void TrackScreen(string screen) { }

    public void TrackEvent(string eventName, object?[] parameterList)
    {
        if (AppEventsSdk.Current.IsInitialized)
        {
            LogEvent(eventName, parameterList);
        }
        else
        {
            // The lambda holds the caller's array, not a copy, so a change made to it during the
            // wait shows in what is sent.
            Delay.Milliseconds(DeferralMilliseconds).Then(() => LogEvent(eventName, parameterList));
        }
    }

    public void TrackUserProperty(string propertyName, string propertyValue) { }

    public void SetCollectDataEnabled(bool isEnabled) { }

    public void TrackLevelStart(int level) => TrackEvent(LevelEvents.Start, LevelEvents.Parameters(level));

    public void TrackLevelCompleted(int level, int playTime) => TrackEvent(LevelEvents.Completed, LevelEvents.Parameters(level));

    public void TrackLevelFail(int level, int playTime) => TrackEvent(LevelEvents.Fail, LevelEvents.Parameters(level));

    private static void OnInitCompleted()
    {
        // The callback carries no result, so success is read from the SDK's own flag.
        if (AppEventsSdk.Current.IsInitialized)
        {
            AppEventsSdk.Current.ActivateApp();
        }
        else
        {
            Log.Error("Failed to Initialize the Facebook SDK");
        }
    }

    /// <summary>
    /// False stops game time with a scale of 0, and true sets the scale to 1.
    /// </summary>
    private static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    private void LogEvent(string eventName, object?[] parameterList)
    {
        if (!FlatList.HasPairs(parameterList))
        {
            // An event without pairs is sent with a sum value of 1; one with pairs carries its
            // parameters and no sum.
            AppEventsSdk.Current.LogAppEvent(eventName, valueToSum: 1);
            return;
        }

        parameters.Clear();
        foreach (var (name, value) in FlatList.Pairs(eventName, parameterList))
        {
            // With the indexer a repeated name keeps its last value, where Add would throw.
            parameters[name] = value;
        }

        AppEventsSdk.Current.LogAppEvent(eventName, valueToSum: null, parameters);
    }
}
