using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.Shop;
using Rivet.Game.Tracking;
using Vornex.Core.Runtime.Extensions;
using Vornex.Core.Runtime.Services;
using Vornex.Tracking;

namespace Rivet.Game.UI;

/// <summary>Sells a booster for coins or for an advert, and uses it at once. The game is paused while it is open.</summary>
public sealed class GetBoosterPanel : BoosterOfferPanel
{
    public Text titleTxt = null!;
    public Text boosterText = null!;
    public MiniPackBoosterPanel miniPackPanel = null!;

    private int _stockAtOpening;

    /// <summary>Raised with the booster on sale at each opening, for the parts of the picture that depend on it.</summary>
    public event Action<BoosterType>? Opened;

    public void SetInfo(BoosterType type)
    {
        _stockAtOpening = Boosters.GetBoosterCount(type);
        icon.Sprite = GameData.Sprites.GetBoosterItemPopupSprite(type);
        titleTxt.Value = boosterText.Value = type switch
        {
            BoosterType.AddHole => "Add Hole",
            BoosterType.AddBoxSlot => "Unlock Box",
            _ => type.GetName(),
        };
        Offer(type, allowsAdvert: Boosters.CanShowBoosterAds(type));
        miniPackPanel.InitializeData(type);
        Opened?.Invoke(type);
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

    public void OnBuyClick() => BuyForCoins(() => UseThenHide(TrackingValues.Money), "Not enough Money");

    public void OnWatchAdsClick() => AfterRewardedAdvert(() =>
    {
        Boosters.BuyBoosterByAds(boosterType);
        Boosters.AddBooster(boosterType);
        UseThenHide(TrackingValues.RewardedAds);
        TrackingExtension.TrackRewardComplete($"{TrackingRewardType.Booster}_{boosterType.GetName().RemoveWhitespaces()}");
    });

    /// <summary>A package without the booster leaves the popup open, so that its coins can buy one.</summary>
    public void OnOfferTaken()
    {
        if (IsVisible() && Boosters.GetBoosterCount(boosterType) > _stockAtOpening)
        {
            UseThenHide(TrackingValues.Money);
        }
    }

    private void UseThenHide(string buyType)
    {
        Boosters.TryUseBooster(boosterType, BoosterTriggerSource.User, false, 1);
        Hide();
        ServiceManager.Require<TrackingService>().TrackEvent(
            TrackingEvents.BoosterBuy,
            TrackingParameters.BoosterType, boosterType.GetName(),
            TrackingParameters.BuyType, buyType);
    }
}
