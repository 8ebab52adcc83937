/*
 * Turns level starts and advert events into tracking calls, and decides from the saved level which
 * adverts may show. Initialize hooks four advert events and the level-finish channel, and
 * OnAppQuit unhooks the same five. A closed interstitial or rewarded advert raises a counter in
 * the tracking profile; TrackMilestone then decides by that count whether to report, and
 * TrackWithService passes the name to each destination set in the flags. Load attempts and paid
 * revenue skip the counters and flags and go straight to the trackers.
 */
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Platform.AppEvents;
using Vornex.Ads;
using Vornex.Core.Runtime.Events;
using Vornex.Core.Runtime.Services;
using Vornex.Tracking;

namespace Rivet.Game.Tracking;

/// <summary>Reports the adverts seen and the levels reached, and lets banners and interstitials in from their levels.</summary>
public sealed class GameProgressTracker : AssetService
{
    /// <summary>
    /// Reports the separate interstitial and rewarded counts at 5, 10, 15 and so on, even with
    /// empty lists. It decides nothing for level starts, which must be listed before TrackMilestone
    /// is called.
    /// </summary>
    private const int MilestoneStep = 5;
    private const int CombinedMilestoneStep = 10;

    /// <summary>
    /// A combination of flags; with None, TrackWithService sends nothing.
    /// </summary>
    public TrackingServiceTypes trackLevelService;

    /// <summary>The levels whose start is reported once per install.</summary>
    public List<int> levelTrackingMilestones = [];

    /// <summary>
    /// Carries whether the level was won. It must be assigned before Initialize, which subscribes
    /// to it.
    /// </summary>
    public EventChannel<bool> finishLevelEvent = null!;
    /// <summary>
    /// Applies to every closed interstitial, whereas trackInterService applies only when the count
    /// is a milestone. The rewarded pair below works the same way.
    /// </summary>
    public TrackingServiceTypes trackAfInters;
    public TrackingServiceTypes trackInterService;
    public List<int> interTrackingMilestones = [];
    public TrackingServiceTypes trackAfRewards;
    public TrackingServiceTypes trackRewardService;
    public List<int> rewardTrackingMilestones = [];
    public TrackingServiceTypes trackVideoAdsService;

    /// <summary>Counts of interstitial and rewarded adverts together.</summary>
    public List<int> videoAdsTrackingMilestones = [];

    /// <summary>
    /// One instance is reused for every raise, so a listener that keeps it will see isShown change
    /// later.
    /// </summary>
    private readonly BannerChangedEvent bannerChangedEvent = new();

    private static TrackingProfileInfo Counts => GameData.Profile<TrackingProfile>().Info;

    private static TrackingService Tracking => ServiceManager.Require<TrackingService>();

    public override void Initialize(Action? onInitialized = null)
    {
        base.Initialize(onInitialized);
        EventManager.Instance.AddListener<AdsStartEvent>(OnAdsStarted);
        EventManager.Instance.AddListener<AdsCloseEvent>(OnAdsClosed);
        EventManager.Instance.AddListener<AdsLoadAttemptEvent>(OnAdsLoadAttempt);
        EventManager.Instance.AddListener<AdsRevPaidEvent>(OnAdsRevPaid);
        finishLevelEvent.AddListener(OnLevelFinished);
        FacebookTracker.ActivateSdk();
        Log.Info("GameProgressTracker Initialized");
        CompleteInitialization();
    }

    /// <summary>
    /// Removes the same handlers that Initialize added, so a listener added there needs its removal
    /// here.
    /// </summary>
    public override void OnAppQuit()
    {
        EventManager.Instance.RemoveListener<AdsStartEvent>(OnAdsStarted);
        EventManager.Instance.RemoveListener<AdsCloseEvent>(OnAdsClosed);
        EventManager.Instance.RemoveListener<AdsLoadAttemptEvent>(OnAdsLoadAttempt);
        EventManager.Instance.RemoveListener<AdsRevPaidEvent>(OnAdsRevPaid);
        finishLevelEvent.RemoveListener(OnLevelFinished);
        Log.Info("GameProgressTracker Quit");
    }

    /// <summary>Allows the banner and interstitials when the saved level has reached their start levels.</summary>
    public void CheckShowAdsByLevel()
    {
        var ads = ServiceManager.Require<AdsService>();
        var level = GameData.Player.level;
        ads.SetShouldShowBanner(level >= GameData.Config.bannerStartLevel);
        // Read after the banner switch is set, so listeners get the state the ads service reports,
        // not the bare level comparison.
        bannerChangedEvent.isShown = ads.IsBannerView();
        EventManager.Instance.Raise(bannerChangedEvent);
        ads.SetShouldShowInter(level >= GameData.Config.interStartLevel);
    }

    public void TrackLevelStartMilestone()
    {
        var level = GameData.Player.level;
        // The list of tracked levels is kept in the profile, so replaying a listed level does not
        // report its start again.
        if (levelTrackingMilestones.Contains(level) && !Counts.IsLevelTracked(level))
        {
            TrackMilestone(level, levelTrackingMilestones, TrackingEvents.StartLevel, trackLevelService, MilestoneStep);
            Counts.AddTrackedLevel(level);
        }
    }

    /// <summary>Sends <c>NAME_COUNT</c> when the count is listed or a multiple of the step, and tells whether it is.</summary>
    public bool TrackMilestone(
        int eventCount, List<int> milestones, string eventName, TrackingServiceTypes serviceType, int jumpStep)
    {
        // A count of 10 with step 5 passes unlisted and goes out as watch_inter_10; 7 passes only
        // if listed. Zero passes with any step, and jumpStep itself must not be zero, because the
        // remainder would throw.
        var isMilestone = milestones.Contains(eventCount) || eventCount % jumpStep == 0;
        if (isMilestone)
        {
            TrackWithService(serviceType, $"{eventName}_{eventCount}");
        }

        return isMilestone;
    }

    /// <summary>
    /// Each flag is tested on its own, so Default and Facebook together send the same name twice,
    /// once to each.
    /// </summary>
    public void TrackWithService(TrackingServiceTypes serviceType, string eventName)
    {
        if (serviceType.HasFlag(TrackingServiceTypes.Default))
        {
            Tracking.TrackEvent(eventName);
            Log.Info("TrackingManager Event " + eventName);
        }

        if (serviceType.HasFlag(TrackingServiceTypes.AppsFlyer))
        {
            AppsFlyerTracker.I.TrackEvent(eventName, []);
            Log.Info("AppsFlyer Track " + eventName);
        }

        if (serviceType.HasFlag(TrackingServiceTypes.Facebook))
        {
            AppEventsSdk.Current.LogAppEvent(eventName);
            Log.Info("Facebook Track " + eventName);
        }
    }

    // An advert is counted when it closes, so its start reports nothing.
    private static void OnAdsStarted(AdsStartEvent e) { }

    private static void OnAdsLoadAttempt(AdsLoadAttemptEvent e)
    {
        // Other advert types leave without a report.
        if (e.adsType is AdsType.Rewarded or AdsType.Interstitial)
        {
            Tracking.TrackEvent(e.adsType == AdsType.Rewarded ? TrackingEvents.RewardAttempt : TrackingEvents.InterAttempt);
            Log.Info("Tracking InterAttempt");
        }
    }

    private static void OnAdsRevPaid(AdsRevPaidEvent e)
    {
        // Names and values alternate in one flat list, so each name must stay directly before its
        // value.
        Tracking.TrackEvent(
            TrackingEvents.AdsImpression,
            [
                TrackingParameters.AdFormat, e.adFormat,
                TrackingParameters.AdPlatform, e.adPlatform,
                TrackingParameters.AdSource, e.adSource,
                TrackingParameters.adUnitName, e.adUnitId,
                TrackingParameters.Value, e.value,
                TrackingParameters.Currency, e.currency,
            ]);
        // AppsFlyer gets the revenue through its own call, which carries the placement where the
        // event above carries the platform.
        AppsFlyerTracker.I.TrackAdsRevenue(e.adUnitId, e.adFormat, e.adPlacement, e.adSource, e.currency, e.value);
    }

    private void OnAdsClosed(AdsCloseEvent e)
    {
        var counts = Counts;
        switch (e.adsType)
        {
            case AdsType.Rewarded:
                TrackWithService(trackAfRewards, TrackingEvents.AF_Rewarded);
                // Raised before the check, so the first advert counts as 1 and the total below
                // already includes this one.
                var rewarded = ++counts.rewardAdsCount;
                TrackMilestone(
                    rewarded, rewardTrackingMilestones, TrackingEvents.WatchRewarded, trackRewardService, MilestoneStep);
                break;
            case AdsType.Interstitial:
                TrackWithService(trackAfInters, TrackingEvents.AF_Inters);
                var inters = ++counts.interAdsCount;
                TrackMilestone(inters, interTrackingMilestones, TrackingEvents.WatchInters, trackInterService, MilestoneStep);
                break;
            default:
                // Leaves the method, not just the switch, so other advert types cannot report the
                // unchanged total again.
                return;
        }

        // With 6 interstitials and 4 rewarded adverts the total is 10, which meets the combined
        // step whichever kind closed last.
        var total = counts.interAdsCount + counts.rewardAdsCount;
        TrackMilestone(
            total, videoAdsTrackingMilestones, TrackingEvents.AF_WatchAds, trackVideoAdsService, CombinedMilestoneStep);
    }

    // The controller hears the channel first, so the saved level has already risen.
    private void OnLevelFinished(bool isWin)
    {
        // A loss leaves the advert switches as they were.
        if (isWin)
        {
            CheckShowAdsByLevel();
        }
    }
}
