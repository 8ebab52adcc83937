/*
 * Builds the template for the object that carries the ServiceManager and its list of services.
 * Create wraps the work in a factory, and CreateServices runs within it, taking event channels
 * from Channels.Current and data from content files and the given assets. CreateAds assembles the
 * advert settings in steps that override one another. The list's order carries meaning: the
 * ProfileService has to stay at its end.
 */
using Rivet.Game.Boosters;
using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.ItemResources;
using Rivet.Game.LuckySpin;
using Rivet.Game.PiggyBank;
using Rivet.Game.Shop;
using Rivet.Game.Tracking;
using Rivet.Platform.Adverts;
using Rivet.Scenes.Content;
using Vornex.Ads;
using Vornex.Core.Runtime.Processes;
using Vornex.Core.Runtime.Services;
using Vornex.Core.Runtime.Tickables;
using Vornex.PlayerProfile;
using Vornex.RemoteConfig;

namespace Rivet.Scenes;

/// <summary>The service container with every service that belongs to no scene.</summary>
internal static class ServicesTemplate
{
    /// <summary>
    /// The factory makes a new object, list and set of services on each run, but the runs share the
    /// same assets. Channels.Current and Host.Current are read when it runs, so both must be in
    /// place by then.
    /// </summary>
    public static Template Create(GameAssets assets) =>
        new Template<ServiceManager>(
            nameof(ServiceManager),
            () => new SceneObject(nameof(ServiceManager)).Add(new ServiceManager { services = CreateServices(assets) }));

    // Those without IsAutoInit are initialised by the bootstrap, each at its moment, or need no set-up.
    private static List<IService?> CreateServices(GameAssets assets) =>
    [
        new DataService { dataList = assets.All },
        new RemoteConfigService { remoteConfigData = RemoteDefaults.Load(), remoteConfigGetters = assets.RemoteReaders },
        CreateAds(assets.Options),
        new ProcessService { IsAutoInit = true },
        new TickableService { IsAutoInit = true },
        new ItemResourceService(Channels.Current.ResourceChange),
        new PiggyBankService(Channels.Current.PiggyBankState),
        new BoosterService
        {
            boosterCountUpdateEvent = Channels.Current.BoosterCount,
            boosterPriceInCoinDict = DataFile.Load<Dictionary<BoosterType, int>>("booster-prices"),
        },
        new ShopService(Channels.Current.NoAds) { IsAutoInit = true },
        new DailyRewardService
        {
            IsAutoInit = true,
            rewardClaimedEvent = Channels.Current.DailyRewardClaimed,
            rewardCoolDownFinishedEvent = Channels.Current.DailyRewardCoolDownFinished,
            levelFinishedEvent = Channels.Current.LevelFinished,
        },
        new LuckySpinService(),
        TrackingSetup.CreateService(),
        TrackingSetup.CreateProgressTracker(),

        // Last, so that it saves what the others change when the game pauses or quits.
        new ProfileService
        {
            isAutoSave = true,
            profiles =
            [
                new(new CommonProfile()),
                new(new DailyRewardProfile()),
                new(new BoosterProfile()),
                new(new TrackingProfile()),
                new(new ShopProfile()),
                new(new LuckySpinProfile()),
                new(new PiggyBankProfile()),
                new(assets.Updates.Profile),
            ],
        },
    ];

    private static AdsService CreateAds(GameOptions options)
    {
        var ads = DataFile.Load<AdsService>("adverts");
        // Replaces whatever extras the file held with a single entry. When the setting is absent
        // the entry is an empty text, not null.
        ads.adsNetworkConfig.extras = [Host.Current.Settings.Environment(MediationSdk.KeySetting) ?? ""];
        // Comes last, so that the caller's changes win over both the file and the extras above.
        // Without a ConfigureAds the settings stay as loaded.
        options.ConfigureAds?.Invoke(ads);
        return ads;
    }
}
