/*
 * Keeps the home bar's buttons and badges in step with three services: the shop, the wheel and the
 * daily rewards. CheckShowButton redoes the whole bar when the panel is shown, starts, begins its
 * in animation or hears that a package was taken. Narrower signals, the two reward channels and
 * the wheel's countdown, refresh only the badge they concern. The subscriptions live from OnEnable
 * to OnDisable, so a listener added in one must be removed in the other.
 */
using Rivet.Engine.UI;
using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.LuckySpin;
using Rivet.Game.Shop;
using Rivet.Game.Tracking;
using Vornex.Core.Runtime.Events;
using Vornex.Core.Runtime.Services;
using Vornex.Tracking;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>The home screen's right bar: the starter pack, the wheel and the daily rewards, each while it is on offer.</summary>
public sealed class HomeRightPanel : BaseUI
{
    public string starterPackId = "";
    public SceneObject starterPackButton = null!;
    public SceneObject luckySpinButton = null!;
    public SceneObject luckySpinNoti = null!;
    public SceneObject dailyRewardsButton = null!;
    public SceneObject dailyRewardsNoti = null!;
    public Text dailyRewardsNotiTxt = null!;
    public EventChannel dailyRewardClaimedEvent = null!;
    public EventChannel dailyRewardCoolDownFinishedEvent = null!;

    /// <summary>
    /// Looked up at each use, so the panel holds no reference to a service of its own.
    /// </summary>
    private static DailyRewardService DailyRewards => ServiceManager.Require<DailyRewardService>();
    private static LuckySpinService Wheel => ServiceManager.Require<LuckySpinService>();

    public override void Show()
    {
        base.Show();
        CheckShowButton();
    }

    public override void OnInAnimationStart() => CheckShowButton();

    public void OnStarterPackClick()
    {
        UIMainManager.Panel<StarterPackOfferPanel>().Show();
        ServiceManager.Require<TrackingService>()
            .TrackEvent(TrackingEvents.IapHomeClick, [TrackingParameters.PopupType, "starter_pack"]);
    }

    public void OnLuckySpinClick() => UIMainManager.Panel<LuckySpinPanel>().Show();

    /// <summary>
    /// Serves as the badge's setter too: UpdateLuckySpinNoti passes it the wheel's present count.
    /// One spin left shows the badge, zero hides it.
    /// </summary>
    public void OnLuckSpinFinish(int spinCount) => luckySpinNoti.SetActive(spinCount > 0);

    public void OnDailyRewardsClick() => UIMainManager.Panel<DailyRewardPanel>().Show();

    protected override void OnEnable()
    {
        dailyRewardClaimedEvent.AddListener(OnBoardChanged);
        dailyRewardCoolDownFinishedEvent.AddListener(OnBoardChanged);
        EventManager.Instance.AddListener<PackageTakenEvent>(OnPackageTaken);
        Wheel.SubscribeCountDown(null, UpdateLuckySpinNoti);
    }

    protected override void OnDisable()
    {
        dailyRewardClaimedEvent.RemoveListener(OnBoardChanged);
        dailyRewardCoolDownFinishedEvent.RemoveListener(OnBoardChanged);
        EventManager.Instance.RemoveListener<PackageTakenEvent>(OnPackageTaken);
        // Get with a null check, unlike the Require used elsewhere, lets the panel be disabled
        // when the wheel's service is no longer there. The arguments repeat those of
        // SubscribeCountDown in OnEnable.
        ServiceManager.Get<LuckySpinService>()?.UnsubscribeCountDown(null, UpdateLuckySpinNoti);
    }

    protected override void OnStart() => CheckShowButton();

    private void OnBoardChanged(NoPayload none) => UpdateDailyRewardNoti();

    private void OnPackageTaken(PackageTakenEvent taken) => CheckShowButton();

    private void CheckShowButton()
    {
        starterPackButton.SetActive(!ServiceManager.Require<ShopService>().IsBoughtBefore(starterPackId));
        CheckShowLuckySpin();
        CheckShowDailyRewards();
    }

    private void CheckShowLuckySpin()
    {
        // Comes before IsEventStarted is read, so that the button goes by a state that has just
        // been checked.
        Wheel.CheckEventState();
        luckySpinButton.SetActive(Wheel.IsEventStarted);
        UpdateLuckySpinNoti();
    }

    private void UpdateLuckySpinNoti() => OnLuckSpinFinish(Wheel.SpinCount);

    private void CheckShowDailyRewards()
    {
        DailyRewards.CheckState();
        dailyRewardsButton.SetActive(DailyRewards.State is EventState.Occurring);
        UpdateDailyRewardNoti();
    }

    private void UpdateDailyRewardNoti()
    {
        // Three waiting rewards show the badge with "3". At zero the badge is hidden, and the text
        // is still written.
        var count = DailyRewards.GetAvailableRewardCount();
        dailyRewardsNoti.SetActive(count > 0);
        dailyRewardsNotiTxt.Value = $"{count}";
    }
}
