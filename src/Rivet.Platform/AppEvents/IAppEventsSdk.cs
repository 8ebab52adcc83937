namespace Rivet.Platform.AppEvents;

/// <summary>A service that measures campaigns by the events that the game reports.</summary>
public interface IAppEventsSdk
{
    bool IsInitialized { get; }

    /// <param name="onCompleted">Called when the attempt has ended, well or not.</param>
    /// <param name="onHideGame">Called with false when the service's own screens cover the game, and true after.</param>
    void Init(Action onCompleted, Action<bool>? onHideGame = null);

    void ActivateApp();

    /// <summary>The parameters are read during the call, so the caller may reuse its map.</summary>
    void LogAppEvent(string eventName, float? valueToSum = null, IReadOnlyDictionary<string, object?>? parameters = null);
}
