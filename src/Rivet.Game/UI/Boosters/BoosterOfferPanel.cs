using Rivet.Engine.UI;
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.Shop;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.UI;

/// <summary>A screen that sells one booster, for coins or for an advert.</summary>
public abstract class BoosterOfferPanel : CoinPanel
{
    public Image icon = null!;
    public Text priceTxt = null!;
    public Button watchAdsBtn = null!;
    public LayoutGroup buttonLayout = null!;

    public BoosterType boosterType { get; private set; }

    protected static BoosterService Boosters => ServiceManager.Require<BoosterService>();

    protected void Offer(BoosterType booster, bool allowsAdvert)
    {
        boosterType = booster;
        priceTxt.Value = $"{Boosters.GetBoosterPriceInCoin(booster)}";
        watchAdsBtn.Owner.SetActive(allowsAdvert);
        buttonLayout.ArrangeOnce();
        Show();
    }

    /// <summary>Buys the booster, or leads a player who is short of coins to the shop.</summary>
    protected void BuyForCoins(Action onBought, string shortfallMessage)
    {
        if (!TakesClicks)
        {
            return;
        }

        if (Boosters.CheckBuyBoosterByCoin(boosterType))
        {
            onBought();
        }
        else
        {
            UIMainManager.Panel<ShopPanel>().ShowMoneyPacks();
            ToopTipPanel.Say(shortfallMessage);
        }
    }
}
