using Rivet.Game.Bootstraps;
using Rivet.Game.DeveloperOptions;
using Rivet.Platform.Adverts;
using Rivet.Platform.Debugging;
using Rivet.Platform.Store;
using Rivet.Scenes.Adverts;
using Rivet.Scenes.Debugging;
using Rivet.Scenes.Screens;
using Rivet.Scenes.Store;
using Rivet.Scenes.Tutorials;

namespace Rivet.Scenes;

/// <summary>Where the game is put together. Every host, with a window or without, starts it from here.</summary>
public static class RivetGame
{
    private const int SplashIndex = 0;
    private const int GameplayIndex = 1;

    /// <summary>Registers the services and both scenes. The host's next frame starts the game.</summary>
    public static void Install(Host host, GameOptions? options = null)
    {
        host.MakeCurrent();
        host.Log.Written += LocalDebugConsole.Instance.Hear;
        DebugConsole.Current.AddOptions(DebugMenu.Of(new DebugOptions()));

        var assets = new GameAssets(options ?? new GameOptions());
        var services = ServicesTemplate.Create(assets);
        host.Resources.Add(services.Name, services);
        var attribution = TrackingSetup.CreateAttribution();
        host.Resources.Add(attribution.Name, attribution);
        TutorialScripts.Install(host, assets.Options.Tutorials);

        // Each bootstrap is built first, so that it wakes first.
        host.Scenes.Add(SplashIndex, () =>
        {
            new SceneObject(nameof(GameBootstrap))
                .Add(new GameBootstrap { remoteConfigGetters = assets.RemoteReaders, levels = assets.Levels });
            SplashLayout.Build();
            BuildOutsideViews();
        });
        host.Scenes.Add(GameplayIndex, () =>
        {
            // The one exception: the editor's bootstrap says "game ready" as it wakes, and this service must hear it.
            assets.Updates.Build();
            new SceneObject(nameof(EditorGameBootstrap)).Add<EditorGameBootstrap>();
            GameplayScene.Build();
            new SceneObject(nameof(ConsoleView)).Add(new ConsoleView(LocalDebugConsole.Instance));
            HandOverlay.Build(assets.Options.ShowsHand);
            BuildOutsideViews();
        });
        host.Scenes.Load(host.Settings.IsEditor ? GameplayIndex : SplashIndex);
    }

    // Built once, hidden, after the first scene: their art is then prepared behind the splash without holding it up.
    private static void BuildOutsideViews()
    {
        LocalMediation.Instance.View ??= AdvertView.Template.Instantiate();
        StoreSheets.View ??= StoreView.Template.Instantiate();
    }
}
