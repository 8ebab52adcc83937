using Vornex.Core.Runtime.Events;

namespace Vornex.Ads;

/// <summary>A full-screen advert has closed, or an interstitial or rewarded one failed to display.</summary>
public sealed class AdsCloseEvent : GameEvent
{
    public AdsType adsType;
}
