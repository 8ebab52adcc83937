/*
 * Writes attribution events and advert revenue to the shared AnalyticsFile. Init only keeps the
 * listener, which Start answers a frame later with a fixed result. The two debug switches gate log
 * lines alone, so the file gets the same events either way.
 */
using Rivet.Platform.Analytics;

namespace Rivet.Platform.Attribution;

/// <summary>Attribution into the <see cref="AnalyticsFile"/>. It needs no key, and finds every install organic.</summary>
public sealed class LocalAttribution : IAttributionSdk
{
    private const string Service = "attribution";

    private IConversionDataListener? _listener;

    public bool IsDebug { get; set; }

    public bool IsAdRevenueDebug { get; set; }

    public bool IsStarted { get; private set; }

    /// <summary>
    /// The key and the app id are dropped here, neither kept nor logged.
    /// </summary>
    public void Init(string devKey, string appId, IConversionDataListener? listener) => _listener = listener;

    public void Start()
    {
        IsStarted = true;
        // The listener is looked up when the frame comes, so one set by Init after Start still
        // hears the answer.
        Delay.NextFrame.Then(() => _listener?.onConversionDataSuccess("""{"status":"Organic"}"""));
    }

    public void StartAdRevenue()
    {
        if (IsAdRevenueDebug)
        {
            Log.Info("Attribution: advert revenue started");
        }
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string>? values) =>
        AnalyticsFile.Current.Write(Service, eventName, ToParameters(values));

    /// <summary>
    /// Revenue stays a double, so it is written as a number such as 0.018 and not as text.
    /// </summary>
    public void LogAdRevenue(AdRevenue report) => AnalyticsFile.Current.Write(
        Service,
        "ad_revenue",
        [
            ("monetization_network", report.MonetizationNetwork),
            ("mediation_network", report.MediationNetwork),
            ("revenue", report.Revenue),
            ("currency", report.Currency),
            .. ToParameters(report.Extras),
        ]);

    public void WriteLog(string topic, string message)
    {
        if (IsDebug)
        {
            Log.Info($"Attribution: {topic} {message}");
        }
    }

    /// <summary>
    /// Null gives no parameters, and the event is still written, with an empty object.
    /// </summary>
    private static IEnumerable<(string, object?)> ToParameters(IReadOnlyDictionary<string, string>? values) =>
        values?.Select(static each => (each.Key, (object?)each.Value)) ?? [];
}
