namespace Rivet.Platform.Attribution;

/// <summary>A service that ties installs, events and advert revenue to the campaign that brought the player.</summary>
public interface IAttributionSdk
{
    bool IsDebug { get; set; }

    bool IsAdRevenueDebug { get; set; }

    /// <summary>The key is a secret: an implementation neither logs nor stores it.</summary>
    void Init(string devKey, string appId, IConversionDataListener? listener);

    void Start();

    void StartAdRevenue();

    void SendEvent(string eventName, IReadOnlyDictionary<string, string>? values);

    void LogAdRevenue(AdRevenue report);

    /// <summary>Writes to the service's own log, which is silent unless <see cref="IsDebug"/> is set.</summary>
    void WriteLog(string topic, string message);
}
