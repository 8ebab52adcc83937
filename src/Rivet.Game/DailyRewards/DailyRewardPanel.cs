/*
 * Builds the board's view from DailyRewardService and keeps the two in step. OnStart fits the rows
 * and dots to the service's data, binds the rows and listens to two channels: a claim redraws the
 * rows, a finished cooldown redraws those that have one, and both redraw the advert chain. The
 * opening animation catches the board up with the clock and subscribes rows to their countdowns;
 * the closing one unsubscribes them.
 */
using Rivet.Engine.UI;
using Rivet.Game.GameEvents;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.DailyRewards;

/// <summary>The daily board's screen: the free rows, and the advert chain beside its progress bar.</summary>
public sealed class DailyRewardPanel : CoinPanel
{
    public LayoutGroup freeItemLayout = null!;
    public LayoutGroup adsItemLayout = null!;
    public LayoutGroup dotsLayout = null!;
    public Slider progressSlider = null!;

    /// <summary>The last is copied when the board needs more, as is the last of <see cref="items"/>.</summary>
    public List<RewardMilestoneDot> dots = [];
    public List<DailyRewardItemUI> items = [];
    public EventChannel rewardClaimEvent = null!;
    public EventChannel rewardCoolDownFinishedEvent = null!;

    private DailyRewardService _dailyRewardService = null!;
    private int itemCount;

    internal bool TakesClaims => TakesClicks;

    public override void OnInAnimationStart()
    {
        base.OnInAnimationStart();
        // Comes before the rows are shown, as it can end cooldowns or start a new day's board,
        // which changes their states.
        _dailyRewardService.CatchUp();
        ForEachRow(static row => row.OnView());
    }

    public override void OnOutAnimationStart()
    {
        base.OnOutAnimationStart();
        ForEachRow(static row => row.OffView());
    }

    internal void ShowAdvert(Action onReward) => AfterRewardedAdvert(onReward);

    protected override void OnStart()
    {
        _dailyRewardService = ServiceManager.Require<DailyRewardService>();
        Initialize();
    }

    protected override void OnDestroy()
    {
        rewardClaimEvent.RemoveListener(OnRewardClaimed);
        rewardCoolDownFinishedEvent.RemoveListener(OnRewardCoolDownFinished);
    }

    /// <summary>
    /// Views from count on are switched off but kept. With three views, a count of 5 copies the
    /// last twice and a count of 2 hides the third. The list must hold a view to copy if count is
    /// above 0.
    /// </summary>
    private static void Provide<T>(List<T> views, int count, LayoutGroup parent)
        where T : Component
    {
        while (views.Count < count)
        {
            views.Add(views[^1].Owner.Copy(parent.Transform).Get<T>()!);
        }

        for (var i = 0; i < views.Count; i++)
        {
            views[i].Owner.SetActive(i < count);
        }
    }

    private void Initialize()
    {
        var rows = _dailyRewardService.rewardItems;
        itemCount = rows.Length;
        Provide(items, itemCount, adsItemLayout);
        for (var i = 0; i < itemCount; i++)
        {
            items[i].SetInfo(i, rows[i]);
            items[i].Name = $"Reward {i + 1}";
            // Copies are made under the advert layout, so each row is moved to its own; going last
            // each time keeps the table's order.
            items[i].Transform.SetParent((rows[i].data.IsFree ? freeItemLayout : adsItemLayout).Transform);
            items[i].Transform.SetAsLastSibling();
        }

        Provide(dots, _dailyRewardService.adsItems.Count, dotsLayout);
        RefreshAdsProgress();
        freeItemLayout.ArrangeOnce();
        adsItemLayout.ArrangeOnce();
        dotsLayout.ArrangeOnce();
        // Added last, so that an event finds the rows bound and the dots in place.
        rewardClaimEvent.AddListener(OnRewardClaimed);
        rewardCoolDownFinishedEvent.AddListener(OnRewardCoolDownFinished);
    }

    private void OnRewardClaimed(NoPayload _)
    {
        ForEachRow(static row => row.Refresh());
        RefreshAdsProgress();
    }

    private void OnRewardCoolDownFinished(NoPayload _)
    {
        ForEachRow(static row => row.RefreshByCoolDown());
        RefreshAdsProgress();
    }

    private void RefreshAdsProgress()
    {
        // With five advert rows, two claims give 2 / 4 = 0.5.
        progressSlider.Value = _dailyRewardService.GetAdsProgress();
        for (var i = 0; i < _dailyRewardService.adsItems.Count; i++)
        {
            dots[i].SetState(_dailyRewardService.adsItems[i].State);
        }
    }

    /// <summary>
    /// Stops at itemCount, because spare views beyond it were given no info and would fail when
    /// drawn.
    /// </summary>
    private void ForEachRow(Action<DailyRewardItemUI> act)
    {
        for (var i = 0; i < itemCount; i++)
        {
            act(items[i]);
        }
    }
}
