/*
 * Runs the game's start-up from OnWake. Bootstrap registers the services, starts remote config and
 * adverts with callbacks, and leaves FinishAfterWait polling the two flags that those callbacks
 * set. Once both are set, or the time limit has passed, the routine loads the profile, initializes
 * the service manager, runs the config readers and passes the game config on to the adverts.
 * IsBootstrapFinished turns true after all that, and SplashScene waits for it before it loads the
 * gameplay scene.
 */
using Rivet.Game.Data;
using Rivet.Game.Tracking;
using Vornex.Ads;
using Vornex.Core.Runtime.References;
using Vornex.Core.Runtime.Services;
using Vornex.CustomJsonConverters;
using Vornex.PlayerProfile;
using Vornex.RemoteConfig;
using Vornex.Tracking;

namespace Rivet.Game.Bootstraps;

/// <summary>Brings the services up in their order behind the splash. It must wake before everything else.</summary>
public sealed class GameBootstrap : Component
{
    /// <summary>Seconds of real time after which start-up goes on without the services that have not answered.</summary>
    public float loadingMaxTime = 10;

    /// <summary>The readers to run after the wait, whatever became of the fetch.</summary>
    public List<InterfaceReference<IRemoteConfigGetter>> remoteConfigGetters = [];

    /// <summary>Where the saved level is prepared, as soon as the profile says which it is.</summary>
    public LevelDatabase? levels;

    private bool isGetRemoteConfigFinished;
    private bool isAdsInitialized;
    private ServiceManager serviceManager = null!;
    private double startInitTime;

    public static bool IsBootstrapFinished
    {
        // Kept with the current host rather than in a static field; OnWake sets it back to false
        // before the services start.
        get => Host.Current.Local<Progress>().IsFinished;
        private set => Host.Current.Local<Progress>().IsFinished = value;
    }

    private static AdsService Ads => ServiceManager.Require<AdsService>();

    /// <summary>
    /// The save method must be set before the profile service initializes. EditorGameBootstrap
    /// calls this too, so both ways of starting read saves alike.
    /// </summary>
    internal static void InitPlayerProfile() =>
        ServiceManager.Require<ProfileService>()
            .SetSaveLoadMethod(new JsonSerializationFileMethod([.. ValueConverters.CreateAll(), new ReadingConverter()]))
            .Initialize();

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes = true;
        Host.Current.TargetFrameRate = 60;
        IsBootstrapFinished = false;
        serviceManager = ServiceManager.I;
        Bootstrap();
    }

    private static void SetAdsByGameConfig()
    {
        var config = GameData.Config;
        Ads.adsConfig.interAdsIntervalTime = config.interCapping;
        Ads.adsConfig.interAfterRewardTime = config.interRewardInterval;
        Ads.adsConfig.appOpenAdsInterval = config.aoACapping;
        // The count already includes the session now starting: with aoAStartSession at 3, a saved
        // 2 has become 3 and passes.
        Ads.SetShouldShowAppOpen(config.aoAEnable && GameData.Player.sessionCount >= config.aoAStartSession);
        ServiceManager.Require<GameProgressTracker>().CheckShowAdsByLevel();
    }

    private void Bootstrap()
    {
        serviceManager.RegisterAllServices();
        ServiceManager.Require<DataService>().Initialize();
        ServiceManager.Require<RemoteConfigService>().Initialize(OnRemoteConfigFetched);
        // Stays off until FinishAfterWait has the profile loaded and the config readers run.
        Ads.adsConfig.checkLoadAds = false;
        Ads.Initialize(OnAdsInitialized);
        // Set before the routine starts, since its check measures loadingMaxTime from here.
        startInitTime = Time.Real;
        StartRoutine(FinishAfterWait());
    }

    private void OnAdsInitialized()
    {
        Log.Info("GameBootstrap OnAdsInitialized");
        AppsFlyerTracker.I.Initialize();
        isAdsInitialized = true;
    }

    private void OnRemoteConfigFetched()
    {
        Log.Info("GameBootstrap OnRemoteConfigFetched");
        isGetRemoteConfigFinished = true;
    }

    private bool CheckFinishInitOrTimeOut()
    {
        // Past the limit both flags are forced, so a service that doesn't answer can't hold the
        // splash for good. One that answers later still runs its callback.
        if (Time.Real - startInitTime > loadingMaxTime)
        {
            isGetRemoteConfigFinished = isAdsInitialized = true;
        }

        return isGetRemoteConfigFinished && isAdsInitialized;
    }

    private IEnumerator<Wait> FinishAfterWait()
    {
        yield return Wait.Until(CheckFinishInitOrTimeOut);

        InitPlayerProfile();
        serviceManager.Initialize();
        // Needs the player's level, so it can't come before InitPlayerProfile.
        levels?.Prepare(GameData.Player.level);
        GetRemoteConfig();
        Ads.adsConfig.checkLoadAds = true;
        GameData.Player.sessionCount++;
        SetAdsByGameConfig();
        IsBootstrapFinished = true;
        Log.Info("GameBootstrap Finished");
    }

    private void GetRemoteConfig()
    {
        SetRemoteConfig();
        var tracking = ServiceManager.Require<TrackingService>();
        tracking.Initialize();
        Host.Current.Log.MinimumLevel = LogLevel.Error;
        tracking.TrackUserProperty("is_developer", "False");
    }

    private void SetRemoteConfig() => RemoteConfigService.RunReaders(remoteConfigGetters);

    private sealed class Progress
    {
        public bool IsFinished { get; set; }
    }
}
