using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.Shop;
using Rivet.Game.Tracking;

namespace Rivet.Game.UI;

/// <summary>Offers to go on with a lost level by way of one booster, for coins or for an advert.</summary>
public sealed class RevivePanel : BoosterOfferPanel
{
    public Text descriptionTxt = null!;
    public MiniPackRevivePanel miniPackPanel = null!;

    private int _level;
    private float _progress;

    /// <param name="progress">The share of the level's screws that has been taken out.</param>
    public void SetInfo(int level, float progress, BoosterType reviveWithBoosterType)
    {
        (_level, _progress) = (level, progress);
        icon.Sprite = GameData.Sprites.GetBoosterItemSprite(reviveWithBoosterType);
        descriptionTxt.Value = $"Revive with {reviveWithBoosterType}";
        Offer(reviveWithBoosterType, allowsAdvert: GameController.I.reviveByAdsCount > 0);
        miniPackPanel.SetData();
    }

    public void OnBuyClick() => BuyForCoins(() => ReviveThenHide(false, TrackingValues.Money), "Not enough Money!");

    public void OnAdsClick() => AfterRewardedAdvert(() =>
    {
        // An advert that came so late that the offer was refused meanwhile has no level left to revive.
        if (IsVisible())
        {
            GameController.I.reviveByAdsCount--;
            TrackingExtension.TrackRewardComplete(TrackingRewardType.Revive);
            ReviveThenHide(true, TrackingValues.RewardedAds);
        }
    });

    /// <summary>The revive comes on top of the package, whose boosters all stay in stock.</summary>
    public void OnOfferTaken()
    {
        if (IsVisible())
        {
            ReviveThenHide(true, TrackingValues.Money);
        }
    }

    public void OnCloseClick()
    {
        if (TakesClicks)
        {
            Hide();
            UIMainManager.Panel<LosePanel>().SetInfo(_level, _progress);
        }
    }

    // An offer does not outlive the level that it was made for.
    protected override void OnStart() => GameController.I.LevelCleared += Hide;

    private void ReviveThenHide(bool isForce, string trackingValue)
    {
        Boosters.TryUseBooster(boosterType, BoosterTriggerSource.Revive, isForce, 1);
        GameController.I.ResumeLevel();
        Hide();
        TrackingExtension.TrackWithLevel(TrackingEvents.Revive, TrackingParameters.ReviveType, trackingValue);
    }
}
