/*
 * Fans each report out to the trackers that Initialize builds from trackerTypes. The trackers and
 * the consent flag live in a Shared object that is fetched from the current host, not in the
 * service itself. Events, user properties and level reports go through Send, which checks the
 * flag, while screen views and changes of the flag reach the trackers directly. Reports made
 * before Initialize meet an empty list and are lost, not queued.
 */
using Vornex.Core.Runtime.Services;

namespace Vornex.Tracking;

/// <summary>Passes every event and user property on to each tracker in list order, while data may be collected.</summary>
public sealed class TrackingService : AssetService
{
    /// <summary>
    /// Read only by Initialize, so later changes do not touch the running trackers. A type listed
    /// twice gives two trackers, and each event is then reported twice.
    /// </summary>
    public List<TrackerType> trackerTypes = [TrackerType.Firebase];

    public static bool CanCollectUserData => State.CanCollectUserData;

    private static Shared State => Host.Current.Local<Shared>();

    /// <summary>
    /// Starts a fresh list, so trackers from an earlier call are not kept beside the new ones. Each
    /// tracker is created, initialized and listed before the next is created, and completion is
    /// announced only when all are in place.
    /// </summary>
    public override void Initialize(Action? onInitialized = null)
    {
        base.Initialize(onInitialized);
        State.Trackers = [];
        foreach (var tracker in trackerTypes.Select(CreateTracker).OfType<ITracker>())
        {
            tracker.Init();
            State.Trackers.Add(tracker);
        }

        CompleteInitialization();
    }

    public void SetEnableUserDataCollected(bool isEnabled)
    {
        State.CanCollectUserData = isEnabled;
        State.Trackers.ForEach(tracker => tracker.SetCollectDataEnabled(isEnabled));
    }

    /// <summary>Sent even while data may not be collected.</summary>
    public void TrackScreen(string screen) => State.Trackers.ForEach(tracker => tracker.TrackScreen(screen));

    /// <summary>
    /// Each overload calls its counterpart on the tracker instead of packing a list here, so a
    /// tracker with its own version of that overload gets the typed values.
    /// </summary>
    public void TrackEvent(string eventName) => Send(tracker => tracker.TrackEvent(eventName));

    public void TrackEvent(string eventName, string name, string value) =>
        Send(tracker => tracker.TrackEvent(eventName, name, value));

    public void TrackEvent(string eventName, string name, int value) =>
        Send(tracker => tracker.TrackEvent(eventName, name, value));

    public void TrackEvent(string eventName, string name1, string value1, string name2, string value2) =>
        Send(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2));

    public void TrackEvent(string eventName, string name1, string value1, string name2, int value2) =>
        Send(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2));

    public void TrackEvent(string eventName, string name1, int value1, string name2, int value2) =>
        Send(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2));

    public void TrackEvent(string eventName, string name1, string value1, string name2, float value2) =>
        Send(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2));

    public void TrackEvent(
        string eventName, string name1, string value1, string name2, string value2, string name3, string value3) =>
        Send(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2, name3, value3));

    public void TrackEvent(
        string eventName, string name1, string value1, string name2, string value2, string name3, int value3) =>
        Send(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2, name3, value3));

    /// <summary>Sends an event whose parameters are listed as name, value, name, value and so on.</summary>
    public void TrackEvent(string eventName, object?[] parameterList) =>
        Send(tracker => tracker.TrackEvent(eventName, parameterList));

    public void TrackUserProperty(string propertyName, string propertyValue) =>
        Send(tracker => tracker.TrackUserProperty(propertyName, propertyValue));

    public void TrackLevelStart(int level) => Send(tracker => tracker.TrackLevelStart(level));

    public void TrackLevelCompleted(int level, int playTime) => Send(tracker => tracker.TrackLevelCompleted(level, playTime));

    public void TrackLevelFail(int level, int playTime) => Send(tracker => tracker.TrackLevelFail(level, playTime));

    /// <summary>
    /// A value outside the enum gives null, which Initialize filters out, so it costs no more than
    /// a missing tracker.
    /// </summary>
    private static ITracker? CreateTracker(TrackerType type) => type switch
    {
        TrackerType.Firebase => new FirebaseTracker(),
        TrackerType.Facebook => new FacebookTracker(),
        TrackerType.GameAnalytic => new GameAnalyticsTracker(),
        _ => null,
    };

    /// <summary>
    /// The flag is read once per report, and a report made while it is false is dropped for good.
    /// Trackers run one after another on the caller's thread, so an exception from one keeps the
    /// report from those after it.
    /// </summary>
    private static void Send(Action<ITracker> report)
    {
        if (CanCollectUserData)
        {
            State.Trackers.ForEach(report);
        }
    }

    private sealed class Shared
    {
        /// <summary>
        /// Starts empty rather than null, so that reports before Initialize do nothing instead of
        /// failing.
        /// </summary>
        public List<ITracker> Trackers { get; set; } = [];

        /// <summary>
        /// Collection is on until SetEnableUserDataCollected turns it off.
        /// </summary>
        public bool CanCollectUserData { get; set; } = true;
    }
}
