using Vornex.Core.Runtime.Services;

namespace Rivet.Game.Shop;

/// <summary>The win screen's offer, for as long as the player sees adverts.</summary>
public sealed class MiniPackNoAdsPanel : MiniPackPanel
{
    protected override bool IsOnOffer => base.IsOnOffer && !ServiceManager.Require<ShopService>().IsNoAds();
}
