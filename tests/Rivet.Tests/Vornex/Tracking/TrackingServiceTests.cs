/*
 * Checks what the tracking service passes on to the outside services, by comparing the reported
 * calls as lines of text. Start builds a service with the given trackers, a test sends events and
 * runs frames, and Reported.Take returns what arrived. The last test puts its own app events
 * service in place and watches how early events are held back and released.
 */
using Rivet.Platform;
using Rivet.Platform.AppEvents;
using Rivet.Tests.Support;
using Vornex.Tracking;

namespace Rivet.Tests.Vornex.Tracking;

public sealed class TrackingServiceTests : IDisposable
{
    private readonly HeadlessHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_tracker_gets_an_event_in_list_order_and_in_its_own_form()
    {
        // The undefined value 9 and GameAnalytic add no lines to the report, and neither may keep
        // the tracker behind it from starting.
        var service = Start(TrackerType.Firebase, TrackerType.GameAnalytic, (TrackerType)9, TrackerType.Facebook);
        // These frames let the trackers start, so the activation is reported ahead of the events.
        _game.RunFrames(2);
        service.TrackEvent("bare");
        service.TrackEvent("typed", "a", "1", "b", 2f);
        // One call takes two forms: analytics gets the level and the play time of 30, app events
        // just the level, as text in both.
        service.TrackLevelFail(7, 30);

        Assert.Equal(
            [
                "app_events activate_app {}",
                "analytics bare {}", "app_events bare {'value_to_sum':1.0}",
                "analytics typed {'a':'1','b':2.0}", "app_events typed {'a':'1','b':2.0}",
                "analytics fail_level {'level':'7','play_time':30}", "app_events fail_level {'level':'7'}",
            ],
            Reported.Take());
    }

    [Fact]
    public void Only_screen_views_pass_while_collection_is_off()
    {
        var service = Start(TrackerType.Firebase);
        service.SetEnableUserDataCollected(false);
        service.TrackEvent("event");
        service.TrackUserProperty("name", "value");
        service.TrackLevelStart(1);
        service.TrackScreen("home");

        // The event, the property and the level start are dropped while collection is off, not
        // held for later.
        Assert.Equal(["analytics screen_view {'screen_name':'home'}"], Reported.Take());
    }

    /// <summary>
    /// The list reads as name, value, name, value. A lone entry gives no parameters and no error, a
    /// last name without a value is reported and left out, and a value of a wrong kind costs just
    /// its own pair. A null prints as nothing, which leaves two spaces in its message.
    /// </summary>
    [Theory]
    [InlineData(new object?[] { "alone" }, "{}", null)]
    [InlineData(new object?[] { "a", 0.5, "b" }, "{'a':0.5}", "LogEvent: Event list _ parameter b miss value")]
    [InlineData(new object?[] { "a", null, "b", 3L }, "{'b':3}", "Firebase Fail to convert  to String, long or double")]
    [InlineData(new object?[] { "a", true, "b", "\n" }, @"{'b':'\n'}", "Firebase Fail to convert True to String, long or double")]
    public void A_flat_list_keeps_its_good_pairs(object?[] list, string sent, string? error)
    {
        Start(TrackerType.Firebase).TrackEvent("list", list);
        _game.Step();

        Assert.Equal([$"analytics list {sent}"], Reported.Take());
        // SingleOrDefault throws if there is more than one error, so this also limits a list to
        // one message.
        Assert.Equal(error, Errors.SingleOrDefault());
    }

    [Fact]
    public void An_early_app_event_is_sent_once_after_three_seconds_even_to_a_service_that_failed()
    {
        var sdk = new FailingAppEvents();
        // Has to be replaced before Start, where the tracker is initialized.
        OutsideServices.Replace<IAppEventsSdk>(sdk);
        Start(TrackerType.Facebook).TrackEvent("early");

        // The stops are at 2.9, 3.1 and 10.1 seconds: still held, sent, and not sent a second
        // time.
        _game.Run(2.9);
        Assert.Empty(sdk.Events);
        _game.Run(0.2);
        Assert.Equal(["early"], sdk.Events);
        _game.Run(7);
        Assert.Equal(["early"], sdk.Events);
        Assert.Equal(["Failed to Initialize the Facebook SDK"], Errors);
    }

    private IEnumerable<string> Errors =>
        _game.LogLines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    /// <summary>
    /// Both kinds of error are allowed for in each test, whether or not they occur.
    /// </summary>
    private TrackingService Start(params TrackerType[] types)
    {
        _game.ExpectError("Fail");
        _game.ExpectError("miss value");
        var service = new TrackingService { trackerTypes = [.. types] };
        service.Initialize();
        return service;
    }

    private sealed class FailingAppEvents : IAppEventsSdk
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Stays false although Init reports completion at once, which is how a failed start looks
        /// to the tracker. "activation" missing from Events shows that no activation follows it.
        /// </summary>
        public bool IsInitialized => false;

        public void Init(Action onCompleted, Action<bool>? onHideGame) => onCompleted();

        public void ActivateApp() => Events.Add("activation");

        public void LogAppEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters) =>
            Events.Add(eventName);
    }
}
