using Rivet.Platform.Attribution;
using Vornex.Core.Runtime.Singletons;
using Vornex.Tracking;

namespace Rivet.Game.Tracking;

/// <summary>Starts the attribution service and reports events and advert revenue to it.</summary>
[Singleton(TemplateName, keepAcrossScenes: true)]
public sealed class AppsFlyerTracker : Singleton<AppsFlyerTracker>, IConversionDataListener
{
    public const string TemplateName = "AppflyerTracker";

    private const string MediationNetwork = "applovin_max";

    /// <summary>A secret from the environment, never to be logged or saved.</summary>
    public string devKey = "";

    public string appID = "";
    public bool isDebug;
    public bool getConversionData;

    private static IAttributionSdk Sdk => AttributionSdk.Current;

    public void Initialize()
    {
        Sdk.IsDebug = isDebug;
        Sdk.Init(devKey, appID, getConversionData ? this : null);
        Sdk.IsAdRevenueDebug = isDebug;
        Sdk.Start();
        Sdk.StartAdRevenue();
    }

    /// <summary>Sends an event whose texts are listed as name, value, name, value and so on.</summary>
    public void TrackEvent(string eventName, object?[] parameterList)
    {
        var values = new Dictionary<string, string>();
        foreach (var (name, value) in FlatList.Pairs(eventName, parameterList))
        {
            if (value is not string text || !values.TryAdd(name, text))
            {
                Log.Error($"AppsFlyerTracker: Event {eventName} _ parameter {name} is repeated or not a text");
            }
        }

        Sdk.SendEvent(eventName, FlatList.HasPairs(parameterList) ? values : null);
    }

    public void TrackAdsRevenue(
        string adUnitId, string adFormat, string adPlacement, string adSource, string currency, double revenue)
    {
        var extras = new Dictionary<string, string>
        {
            // The same for every player: those who read the reports may rely on it.
            ["country"] = "US",
            ["ad_unit"] = adUnitId,
            ["ad_type"] = adFormat,
            ["placement"] = adPlacement,
        };
        Sdk.LogAdRevenue(new AdRevenue(adSource, MediationNetwork, revenue, currency, extras));
    }

    public void onConversionDataSuccess(string conversionData) => Sdk.WriteLog("didReceiveConversionData", conversionData);

    public void onConversionDataFail(string error) => Sdk.WriteLog("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => Sdk.WriteLog("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => Sdk.WriteLog("onAppOpenAttributionFailure", error);
}
