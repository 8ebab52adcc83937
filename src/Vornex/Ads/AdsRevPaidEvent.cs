using Vornex.Core.Runtime.Events;

namespace Vornex.Ads;

/// <summary>An impression of any format was paid for.</summary>
public sealed class AdsRevPaidEvent : GameEvent
{
    public string countryCode = "";
    public string adUnitId = "";
    public string adPlatform = "";
    public string adPlacement = "";
    public string adFormat = "";
    public string adSource = "";
    public string currency = "";
    public double value;
}
