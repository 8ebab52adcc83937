using Rivet.Engine.UI;
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.Shop;
using Rivet.Game.Tracking;
using Vornex.Core.Extensions;
using Vornex.Core.Services;
using Vornex.Tracking;

namespace Rivet.Game.UI;

/// <summary>Sells a booster for coins or for an advert, and uses it at once. The game is paused while it is open.</summary>
public sealed class GetBoosterPanel : CoinPanel
{
    public Text titleTxt = null!;
    public Text boosterText = null!;
    public Text priceTxt = null!;
    public Image icon = null!;
    public Button watchAdsBtn = null!;
    public LayoutGroup buttonLayout = null!;
    public MiniPackBoosterPanel miniPackPanel = null!;

    private BoosterType _boosterType;
    private int _stockAtOpening;

    /// <summary>Raised with the booster on sale each time the popup opens, for the parts of its picture that depend on it.</summary>
    public event Action<BoosterType>? Opened;

    private static BoosterService Boosters => ServiceManager.Require<BoosterService>();

    public void SetInfo(BoosterType boosterType)
    {
        _boosterType = boosterType;
        _stockAtOpening = Boosters.GetBoosterCount(boosterType);
        icon.Sprite = GameData.Sprites.GetBoosterItemPopupSprite(boosterType);
        priceTxt.Value = $"{Boosters.GetBoosterPriceInCoin(boosterType)}";
        titleTxt.Value = boosterText.Value = boosterType switch
        {
            BoosterType.AddHole => "Add Hole",
            BoosterType.AddBoxSlot => "Unlock Box",
            _ => boosterType.GetName(),
        };
        watchAdsBtn.Owner.SetActive(Boosters.CanShowBoosterAds(boosterType));
        buttonLayout.ArrangeOnce();
        Show();
        miniPackPanel.InitializeData(boosterType);
        Opened?.Invoke(boosterType);
    }

    public override void OnInAnimationStart()
    {
        base.OnInAnimationStart();
        GameController.I.PauseGame(true, false);
    }

    public override void OnOutAnimationStart()
    {
        base.OnOutAnimationStart();
        GameController.I.PauseGame(false, true);
    }

    public void OnBuyClick()
    {
        if (!TakesClicks)
        {
            return;
        }

        if (Boosters.CheckBuyBoosterByCoin(_boosterType))
        {
            UseThenHide(TrackingValues.Money);
        }
        else
        {
            UIMainManager.Panel<ShopPanel>().ShowMoneyPacks();
            ToopTipPanel.Say("Not enough Money");
        }
    }

    public void OnWatchAdsClick() => AfterRewardedAdvert(() =>
    {
        Boosters.BuyBoosterByAds(_boosterType);
        Boosters.AddBooster(_boosterType);
        UseThenHide(TrackingValues.RewardedAds);
        TrackingExtension.TrackRewardComplete($"{TrackingRewardType.Booster}_{_boosterType.GetName().RemoveWhitespaces()}");
    });

    /// <summary>A package without the booster leaves the popup open, so that its coins can buy one.</summary>
    public void OnOfferTaken()
    {
        if (IsVisible() && Boosters.GetBoosterCount(_boosterType) > _stockAtOpening)
        {
            UseThenHide(TrackingValues.Money);
        }
    }

    private void UseThenHide(string buyType)
    {
        Boosters.TryUseBooster(_boosterType, BoosterTriggerSource.User, false, 1);
        Hide();
        ServiceManager.Require<TrackingService>().TrackEvent(
            TrackingEvents.BoosterBuy, TrackingParameters.BoosterType, _boosterType.GetName(), TrackingParameters.BuyType, buyType);
    }
}
