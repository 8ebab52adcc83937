using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.ItemResources;
using Rivet.Game.Tracking;
using Vornex.Core.Runtime.Services;
using Vornex.Tracking;

namespace Rivet.Game.DailyRewards;

/// <summary>Keeps the daily board: pays its rows, moves along the advert chain, and starts afresh each calendar day.</summary>
public sealed class DailyRewardService : AssetService
{
    private const float PollSeconds = 60;

    public readonly List<DailyRewardItemInfo> adsItems = [];
    public DailyRewardItemInfo[] rewardItems = [];

    /// <summary>Raised for a new day too.</summary>
    public required EventChannel rewardClaimedEvent;
    public required EventChannel rewardCoolDownFinishedEvent;
    public required EventChannel<bool> levelFinishedEvent;

    private float timer;

    public EventState State { get; private set; }

    /// <summary>Tells one day's board from the next.</summary>
    public DateTime LastResetTime => Saved.lastResetTime;

    private static DailyRewardProfileInfo Saved => GameData.Profile<DailyRewardProfile>().Info;

    public override void Initialize(Action? onInitialized = null)
    {
        base.Initialize(onInitialized);
        CheckState();
        rewardItems =
        [
            .. GameData.Get<DailyRewardData>().items.Zip(
                Saved.itemProfiles,
                (row, saved) => new DailyRewardItemInfo(row, saved) { coolDownFinishedCallback = OnCoolDownFinished }),
        ];
        adsItems.AddRange(rewardItems.Where(static row => row.data.IsAdvert));
        OpenNextAdvertRow();
        CheckResetRewardsByNewDay();
        levelFinishedEvent.AddListener(OnFinishLevel);
        CompleteInitialization();
    }

    public override void OnUpdate(float dt)
    {
        timer += dt;
        if (timer > PollSeconds)
        {
            timer = 0;
            CatchUp();
        }
    }

    public override void OnAppPause(bool isPause)
    {
        if (!isPause)
        {
            CatchUp();
        }
    }

    public override void OnAppQuit() => levelFinishedEvent.RemoveListener(OnFinishLevel);

    public void CheckState() => State = GameData.Player.level >= GameData.Config.GetLevelUnlock(GameFeatureType.DailyRewards)
        ? EventState.Occurring
        : EventState.NotStart;

    /// <summary>Brings the board up to the clock, which runs on while frames are slow or stand still.</summary>
    public void CatchUp()
    {
        if (IsInitialized && !CheckResetRewardsByNewDay())
        {
            Array.ForEach(rewardItems, static row => row.CatchUp());
        }
    }

    public bool CheckResetRewardsByNewDay()
    {
        var isNewDay = DateTimeWrapper.Now.Date > LastResetTime.Date;
        if (isNewDay)
        {
            ResetRewards();
        }

        return isNewDay;
    }

    public void ResetRewards()
    {
        (Saved.adsItemMilestone, Saved.lastResetTime) = (0, DateTimeWrapper.Now);
        Array.ForEach(rewardItems, static row => row.StartDay());
        OpenNextAdvertRow();
        rewardClaimedEvent.Raise();
    }

    /// <summary>Pays an available row and uses it up.</summary>
    public void ClaimReward(int index, DailyRewardItemInfo itemInfo)
    {
        Grant(itemInfo.data);
        if (itemInfo.data.IsAdvert)
        {
            Saved.adsItemMilestone = int.CreateSaturating(Saved.adsItemMilestone + 1L);
            OpenNextAdvertRow();
        }

        itemInfo.MarkClaimed();

        // The claim is the player's as much as what it pays, and a row may pay nothing that is saved of itself.
        GameData.SaveSoon();
        TrackClaim(index);
        rewardClaimedEvent.Raise();
    }

    /// <summary>Pays a row and leaves the board alone. Whoever flies the coins announces them.</summary>
    public static void Pay(int index, DailyRewardItemInfo itemInfo)
    {
        Grant(itemInfo.data);
        TrackClaim(index);
    }

    /// <summary>0 at the chain's first row and 1 at its last; more once that has been claimed.</summary>
    public float GetAdsProgress() => (float)Saved.adsItemMilestone / Math.Max(adsItems.Count - 1, 1);

    /// <summary>The number on the home screen's badge, which includes the advert rows that are still locked.</summary>
    public int GetAvailableRewardCount() => rewardItems.Count(static row => row.State switch
    {
        RewardItemState.Available => row.data.IsFree || row.data.IsAdvert,
        RewardItemState.Unavailable => row.data.IsAdvert,
        _ => false,
    });

    public bool HasAvailableReward() => rewardItems.Any(static row => row.State == RewardItemState.Available);

    public void OnCoolDownFinished() => rewardCoolDownFinishedEvent.Raise();

    private static void Grant(DailyRewardItemData row) => row.item.Grant(row.value, raiseChangeEvent: false);

    private static void TrackClaim(int index) => ServiceManager.Require<TrackingService>()
        .TrackEvent(TrackingEvents.DailyRewardClaim, TrackingParameters.CheckPoint, index);

    private void OnFinishLevel(bool isWin)
    {
        if (State == EventState.NotStart)
        {
            CheckState();
        }
    }

    private void OpenNextAdvertRow() =>
        adsItems.ElementAtOrDefault(Saved.adsItemMilestone)?.profile.state = RewardItemState.Available;
}
