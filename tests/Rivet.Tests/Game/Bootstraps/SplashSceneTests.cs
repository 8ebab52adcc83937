using Rivet.Game.Bootstraps;
using Rivet.Scenes;
using Rivet.Tests.Game.Data;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Game.Bootstraps;

public class SplashSceneTests
{
    private static readonly Vector2 Corner = new(5);

    [Theory]
    [InlineData(0.09f, 0)]
    [InlineData(0.1f, 1)]
    [InlineData(0.9f, 9)]
    [InlineData(0.99f, 9)]
    [InlineData(1, 10)]
    public void The_bar_shows_a_screw_for_each_whole_tenth(float progress, int screws)
    {
        using var headless = new HeadlessHost();
        var bar = Show(headless).screwProgressBar;

        bar.SetProgress(progress);

        Assert.Equal(screws, Shown(bar));
        Assert.All(bar.screwHoles.CountBy(hole => hole._screw.Sprite!), uses => Assert.InRange(uses.Value, 1, 2));
    }

    [Fact]
    public void The_splash_waits_for_a_slow_start_and_covers_the_level_until_the_game_is_ready()
    {
        using var game = new BootedServices();
        var (headless, host) = (game.Headless, game.Headless.Host);
        var splash = Show(headless);
        headless.Run(5);
        Assert.Equal((0, 9), (host.Scenes.ActiveIndex, Shown(splash.screwProgressBar)));

        game.Start();
        var listener = new ReadyListener();
        ServiceManager.I.Add(listener);
        headless.Run(1.7);
        Assert.Equal((1, 10, 0), (host.Scenes.ActiveIndex, Shown(splash.screwProgressBar), listener.Count));
        Assert.NotNull(host.Ui.HitTest(Corner));

        headless.Run(0.7);
        Assert.Equal(1, listener.Count);
        Assert.Null(host.Ui.HitTest(Corner));
    }

    private static SplashScene Show(HeadlessHost headless)
    {
        SplashScene splash = null!;
        headless.Host.Scenes.Add(0, () => splash = SplashLayout.Build());
        headless.Host.Scenes.Add(1, () => { });
        headless.Host.Scenes.Load(0);
        headless.RunFrames(2);
        return splash;
    }

    private static int Shown(ScrewProgressBar bar) => bar.screwHoles.Count(hole => hole._screw.Owner.IsActive);

    private sealed class ReadyListener : AssetService
    {
        public int Count { get; private set; }

        public override void OnGameReady() => Count++;
    }
}
