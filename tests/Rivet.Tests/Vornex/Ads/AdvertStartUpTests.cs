/*
 * Follows the adverts through the start of the game: the app-open card, a mediation that never
 * answers, a module that cannot be found and a network that is down. Most tests build the game
 * unstarted, so that replies and expected errors are in place before the first frame.
 * AssertPlaysWithoutAdverts then shows that a game left without adverts still answers requests and
 * can be won.
 */
using Rivet.Game.Bootstraps;
using Rivet.Platform.Adverts;
using Rivet.Playtest.Driving;
using Rivet.Scenes.Content;
using Rivet.Tests.Support;
using Vornex.Ads;

namespace Rivet.Tests.Vornex.Ads;

public sealed class AdvertStartUpTests
{
    [Fact]
    public void The_app_open_card_greets_the_second_launch_and_returns_on_a_resume_after_its_interval()
    {
        // Built without AdvertGame, whose settings turn app-open adverts off.
        using var game = new TestGame(new GameStart { HasAdverts = true });
        game.Run(5);
        Assert.Null(game.Mediation.Card);

        game.Restart();
        game.Run(5);
        Assert.Equal(AdvertFormat.AppOpen, game.Mediation.Card?.Format);
        game.Sit(2);

        // The interval runs from the last card and not from each pause: 30 seconds away are too
        // few, but the second 30 bring the total past it.
        foreach (var (away, expected) in new (double, AdvertFormat?)[] { (30, null), (30, AdvertFormat.AppOpen) })
        {
            game.Host.SetPaused(true);
            game.Pass(away);
            game.Host.SetPaused(false);
            game.RunFrames(2);
            Assert.Equal(expected, game.Mediation.Card?.Format);
        }
    }

    [Fact]
    public void With_a_silent_mediation_the_game_starts_after_the_time_out()
    {
        using var game = new TestGame(AdvertGame.Setup());
        game.Mediation.StartReply = MediationReply.Never;
        game.Run(9.9);
        Assert.False(GameBootstrap.IsBootstrapFinished);
        game.WaitUntilPlayable();
        AssertPlaysWithoutAdverts(game);
    }

    [Theory]
    [InlineData("YodoAds")]
    [InlineData("Misspelt")]
    public void A_module_that_does_not_exist_costs_one_error_and_the_adverts(string name)
    {
        var network = DataFile.Parse<AdsNetworkConfig>("adverts", $$"""{ "adsModule": "{{name}}" }""");
        using var game = new TestGame(AdvertGame.Setup(ads => ads.adsNetworkConfig = network) with { SavedLevel = null });
        game.Headless.ExpectError("module that does not exist");
        game.WaitUntilPlayable();
        // The start did not sit out the time-out, which still holds the game back at 9.9 seconds
        // when the mediation is silent.
        Assert.True(game.Now < 10);
        AssertPlaysWithoutAdverts(game);
        // Counted last, so that the refused requests and the whole level may not add an error
        // either.
        Assert.Single(game.Headless.LogLines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void Loading_rests_while_the_network_is_down_and_the_key_stays_out_of_the_log()
    {
        // The game reads this variable through the lambda below, so changing it later reconnects
        // the running game.
        var isOnline = false;
        using var game = TestGame.Start(AdvertGame.Setup() with
        {
            Adjust = settings => settings with
            {
                IsNetworkReachable = () => isOnline,
                Environment = name => name == MediationSdk.KeySetting ? "hush-hush" : null,
            },
        });
        game.Run(5);
        Assert.DoesNotContain(game.Mediation.Units, unit => unit.Format == AdvertFormat.Rewarded);

        isOnline = true;
        game.RunUntil(game.Ads.IsRewardAdsLoaded, limitSeconds: 3);
        // Shows that the key did reach the configuration; without this, its absence from the log
        // would prove nothing.
        Assert.Equal(["hush-hush"], game.Ads.adsNetworkConfig.extras);
        Assert.DoesNotContain(game.Headless.LogLines, line => line.ToString().Contains("hush-hush"));
    }

    private static void AssertPlaysWithoutAdverts(TestGame game)
    {
        List<string> calls = [];
        // 61 seconds are past every gap set here, so only the lack of adverts can explain the
        // refusals. No frame runs before the check, so both callbacks must come at once.
        game.Pass(61);
        game.Ads.ShowInterstitialAds(() => calls.Add("closed"));
        Assert.False(game.Ads.ShowRewardedVideo(() => calls.Add("paid"), () => calls.Add("skipped")));
        Assert.Equal(["closed", "skipped"], calls);
        game.Win();
    }
}
