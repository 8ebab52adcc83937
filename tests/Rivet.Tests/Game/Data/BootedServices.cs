using Rivet.Game.Bootstraps;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.ItemResources;
using Rivet.Game.Tracking;
using Rivet.Scenes.Content;
using Vornex.Ads;
using Vornex.Core.Runtime.Services;
using Vornex.PlayerProfile;
using Vornex.RemoteConfig;
using Vornex.Tracking;

namespace Rivet.Tests.Game.Data;

/// <summary>The real start-up over the data services alone, with no screen and no level.</summary>
internal sealed class BootedServices : IDisposable
{
    public HeadlessHost Headless { get; } = new();

    public EventChannel<ResourceChangeInfo> ResourceChange { get; } = new();

    public static RemoteConfigService Remote => ServiceManager.Require<RemoteConfigService>();

    public string PathOf(string fileName) => Path.Combine(Headless.Host.Settings.DataFolder, fileName);

    public BootedServices Start()
    {
        var config = DataFile.Load<GameConfig>("game-config");
        new SceneObject("Services").Add(new ServiceManager
        {
            services =
            [
                new DataService { dataList = [config] },
                new AdsService(),
                new TrackingService(),
                new GameProgressTracker { finishLevelEvent = new() },
                new ProfileService { profiles = [new(new CommonProfile())] },
                new RemoteConfigService { remoteConfigData = RemoteDefaults.Load(), remoteConfigGetters = [new(config)] },
                new ItemResourceService(ResourceChange),
            ],
        });
        new SceneObject("Attribution").Add<AppsFlyerTracker>();
        new SceneObject("Bootstrap").Add(new GameBootstrap { remoteConfigGetters = [new(config)] });
        Headless.RunUntil(() => GameBootstrap.IsBootstrapFinished);
        return this;
    }

    public void Dispose() => Headless.Dispose();
}
