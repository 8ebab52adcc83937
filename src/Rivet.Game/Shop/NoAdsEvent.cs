using Vornex.Core.Runtime.Events;

namespace Rivet.Game.Shop;

/// <summary>Asks the package widgets to show a changed advert-free state.</summary>
public sealed class NoAdsEvent : GameEvent
{
    public bool isNoAds;
}
