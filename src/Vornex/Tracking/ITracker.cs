/*
 * Defines what the tracking service asks of a back end. The typed TrackEvent overloads have bodies
 * that pack their arguments, in order, into one flat list and call the overload that takes a list,
 * so an implementer has to write only that one. It may still supply its own version of a typed
 * overload. The packed forms belong to the interface, so they are called through an ITracker
 * reference.
 */
namespace Vornex.Tracking;

/// <summary>One analytics back end. Every form of event is a flat list to it, unless it says otherwise.</summary>
public interface ITracker
{
    /// <summary>
    /// TrackingService calls this on each new tracker before listing it, so it comes ahead of the
    /// events the service sends.
    /// </summary>
    void Init();

    void TrackScreen(string screen);

    void TrackEvent(string eventName) => TrackEvent(eventName, []);

    void TrackEvent(string eventName, string name, string value) => TrackEvent(eventName, [name, value]);

    void TrackEvent(string eventName, string name, int value) => TrackEvent(eventName, [name, value]);

    void TrackEvent(string eventName, string name1, string value1, string name2, string value2) =>
        TrackEvent(eventName, [name1, value1, name2, value2]);

    void TrackEvent(string eventName, string name1, string value1, string name2, int value2) =>
        TrackEvent(eventName, [name1, value1, name2, value2]);

    void TrackEvent(string eventName, string name1, int value1, string name2, int value2) =>
        TrackEvent(eventName, [name1, value1, name2, value2]);

    void TrackEvent(string eventName, string name1, string value1, string name2, float value2) =>
        TrackEvent(eventName, [name1, value1, name2, value2]);

    void TrackEvent(string eventName, string name1, string value1, string name2, string value2, string name3, string value3) =>
        TrackEvent(eventName, [name1, value1, name2, value2, name3, value3]);

    void TrackEvent(string eventName, string name1, string value1, string name2, string value2, string name3, int value3) =>
        TrackEvent(eventName, [name1, value1, name2, value2, name3, value3]);

    /// <summary>Sends an event whose parameters are listed as name, value, name, value and so on.</summary>
    void TrackEvent(string eventName, object?[] parameterList);

    void TrackUserProperty(string propertyName, string propertyValue);

    /// <summary>
    /// The service has already changed its own flag by now, and calls this even if the value is the
    /// same as before.
    /// </summary>
    void SetCollectDataEnabled(bool isEnabled);

    void TrackLevelStart(int level);

    void TrackLevelCompleted(int level, int playTime);

    void TrackLevelFail(int level, int playTime);
}
