/*
 * Draws one row from its DailyRewardItemInfo and turns a tap into a claim. SetInfo binds the row
 * and must come first, since drawing and claiming read _info; OnView and OffView then bracket the
 * time the panel is shown, and with it the countdown subscription. A free row is claimed at the
 * tap, while an advert row hands the panel a callback and is claimed when that runs.
 * DailyRewardService does the paying; the row shows the result and flies the particles.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.Tracking;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Services;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Game.DailyRewards;

/// <summary>Shows one row of the daily board, and claims it.</summary>
public sealed class DailyRewardItemUI : Component
{
    public Image iconImg = null!;
    public Image adsIcon = null!;
    public Image lockIcon = null!;
    public Text nameTxt = null!;
    public Text claimedTxt = null!;
    public Text priceTxt = null!;
    public Button claimBtn = null!;
    public Image claimBtnBg = null!;
    public Sprite onBg = null!;
    public Sprite offBg = null!;
    public EventChannel<string> tutorialTriggerEvent = null!;
    public string buttonClickTrigger = "";

    private DailyRewardItemInfo _info = null!;
    private int _index;

    private static DailyRewardService Board => ServiceManager.Require<DailyRewardService>();

    /// <summary>How many particles stand for an amount.</summary>
    public static int ParticleCount(int amount) => amount <= 10 ? amount : amount / 10 * 5;

    public void SetInfo(int index, DailyRewardItemInfo info)
    {
        (_index, _info) = (index, info);
        iconImg.Sprite = GameData.Sprites.GetItemRewardIconSprite(info.data.item);
        nameTxt.Value = $"{info.data.value} {info.data.item.ToName()}";
        Refresh();
    }

    public void Refresh()
    {
        var (isAvailable, isClaimed) = (_info.State == RewardItemState.Available, _info.State == RewardItemState.Claimed);
        claimBtn.Owner.SetActive(!isClaimed);
        claimBtn.Interactable = isAvailable;
        claimBtnBg.Sprite = isAvailable ? onBg : offBg;
        claimedTxt.Owner.SetActive(isClaimed);
        adsIcon.Owner.SetActive(isAvailable && _info.data.IsAdvert);
        lockIcon.Owner.SetActive(_info.State == RewardItemState.Unavailable);
        priceTxt.Value = "FREE";
        // Must follow the line that writes FREE, which it replaces with the time left while a
        // cooldown runs.
        UpdateCoolDown(_info.SecondsLeft);
    }

    public void RefreshByCoolDown()
    {
        if (_info.data.coolDown)
        {
            Refresh();
        }
    }

    /// <summary>
    /// Refresh calls this whatever the row's state; a row with no cooldown launched passes
    /// int.MaxValue, which the check keeps off the price.
    /// </summary>
    public void UpdateCoolDown(int current)
    {
        if (_info.State == RewardItemState.CoolDown)
        {
            priceTxt.Value = TimeUtils.FormatTime(current);
        }
    }

    public void OnView()
    {
        Refresh();
        // Removing first keeps the handler subscribed once, even if the row is viewed twice with
        // no OffView between.
        OffView();
        _info.coolDownCountDown?.TimeUpdateCallback += UpdateCoolDown;
    }

    public void OffView() => _info.coolDownCountDown?.TimeUpdateCallback -= UpdateCoolDown;

    public void OnClaimClick()
    {
        var panel = UIMainManager.Panel<DailyRewardPanel>();
        if (_info.State != RewardItemState.Available || !panel.TakesClaims)
        {
            return;
        }

        if (_info.data.IsAdvert)
        {
            // Noted before the advert, because the board can be reset while it runs, and that
            // changes LastResetTime.
            var day = Board.LastResetTime;
            panel.ShowAdvert(() => OnAdvertWatched(day));
        }
        else if (_info.data.IsFree)
        {
            Board.ClaimReward(_index, _info);
            FlyReward();
        }

        // Raised for the tap itself: on an advert row it doesn't depend on the reward being
        // earned.
        tutorialTriggerEvent.Raise(buttonClickTrigger);
    }

    private void OnAdvertWatched(DateTime day)
    {
        if (day == Board.LastResetTime)
        {
            Board.ClaimReward(_index, _info);
        }
        else
        {
            // Midnight passed during the advert. The reward is yesterday's, and today's chain starts at its first row.
            DailyRewardService.Pay(_index, _info);
        }

        FlyReward();
        TrackingExtension.TrackRewardComplete(TrackingRewardType.DailyReward);
    }

    private void FlyReward()
    {
        // The amount has been granted by now, so the count is only for show. ParticleCount divides
        // in whole numbers: 25 gives 2 * 5 = 10, and 19 gives 5.
        var (kind, count) = (_info.data.item.GetParticleAttractorType(), ParticleCount(_info.data.value));
        if (_info.data.item == ItemType.Coin)
        {
            CoinFlight.ToCounter(iconImg.RectTransform, count);
        }
        else if (kind != UIParticleAttractorType.None)
        {
            var playButton = UIMainManager.Panel<HomePanel>().BoosterReceivePoint();
            UIMainManager.I.particleAttractor.CastParticle(iconImg.RectTransform, playButton, count, (int)kind, null);
        }
    }
}
