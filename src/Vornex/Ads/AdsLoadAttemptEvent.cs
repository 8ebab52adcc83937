using Vornex.Core.Runtime.Events;

namespace Vornex.Ads;

/// <summary>The network was asked for an interstitial or a rewarded advert.</summary>
public sealed class AdsLoadAttemptEvent : GameEvent
{
    public AdsType adsType;
}
