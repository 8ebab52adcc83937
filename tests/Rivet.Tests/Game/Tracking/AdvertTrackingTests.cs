/*
 * Raises advert events on the EventManager of a running test game and checks what tracking sends
 * to analytics, app events and attribution. Reported.Take returns the lines reported since the
 * last call, each made of a channel, an event name and its parameters, so a test can drain
 * start-up events before it acts. The banner test works the other way round: it wins a level and
 * listens for the event that the game itself raises.
 */
using Rivet.Game.Data;
using Rivet.Game.Tracking;
using Rivet.Platform.Attribution;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;
using Vornex.Ads;
using Vornex.Core.Runtime.Events;

namespace Rivet.Tests.Game.Tracking;

public class AdvertTrackingTests
{
    [Fact]
    public void Closed_adverts_reach_their_milestones_alone_and_together()
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        Close(AdsType.AppOpen, 2);
        Close(AdsType.Interstitial, 6);
        // Six interstitials pass the marks 1, 3 and 5, and four rewarded adverts pass 1 and 3.
        // Those two kinds alone add up to ten, enough for the shared marks 3, 5 and 10.
        Close(AdsType.Rewarded, 4);

        var lines = Reported.Take();
        Assert.Equal(
            ["watch_inter_1", "watch_inter_3", "watch_inter_5", "watch_rw_1", "watch_rw_3"], Names("analytics watch"));
        Assert.Equal(Names("analytics watch"), Names("app_events watch"));
        Assert.Equal(["af_watch_3", "af_watch_5", "af_watch_10"], Names("attribution af_watch"));
        // Unlike the milestones, this attribution event goes out for each closed interstitial,
        // hence six.
        Assert.Equal(6, Names("attribution af_inters").Count());
        var counts = GameData.Profile<TrackingProfile>().Info;
        Assert.Equal((6, 4), (counts.interAdsCount, counts.rewardAdsCount));

        // The prefix names the channel and the start of the event name. The second word of a
        // matching line is the full event name.
        IEnumerable<string> Names(string start) =>
            lines.Where(line => line.StartsWith(start, StringComparison.Ordinal)).Select(line => line.Split(' ')[1]);
    }

    [Fact]
    public void Revenue_goes_to_analytics_and_attribution_and_the_key_goes_nowhere()
    {
        const string Key = "a-secret-key";
        using var game = TestGame.Start(new GameStart
        {
            Adjust = settings => settings with { Environment = name => name == "RIVET_ATTRIBUTION_KEY" ? Key : null },
        });
        Assert.Equal(Key, AppsFlyerTracker.I.devKey);
        Assert.True(game.Host.Local<LocalAttribution>().IsStarted);
        // Besides looking for the key, this Take drains the start-up events, so the comparison
        // below sees only what the revenue event causes.
        Assert.DoesNotContain(Key, string.Concat(Reported.Take()) + string.Concat(game.Headless.LogLines));

        EventManager.Instance.Raise(new AdsRevPaidEvent
        {
            countryCode = "FR",
            adUnitId = "u",
            adPlatform = "p",
            adPlacement = "win",
            adFormat = "f",
            adSource = "s",
            currency = "USD",
            value = 0.25,
        });

        // Both channels get the 0.25 from the one event. The attribution line expects country US
        // although the event carries FR, so its countryCode is not what is sent.
        Assert.Equal(
            [
                "analytics ad_impression {'ad_format':'f','ad_platform':'p','ad_source':'s','ad_unit_name':'u',"
                + "'value':0.25,'currency':'USD'}",
                "attribution ad_revenue {'monetization_network':'s','mediation_network':'applovin_max','revenue':0.25,"
                + "'currency':'USD','country':'US','ad_unit':'u','ad_type':'f','placement':'win'}",
            ],
            Reported.Take());
    }

    /// <summary>
    /// The game starts at level 1, so the win leads to level 2. That reaches a start level of 2 but
    /// not 3.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_win_that_reaches_its_start_level_shows_the_banner(int startLevel, bool isShown)
    {
        using var game = TestGame.Start(new GameStart
        {
            HasAdverts = true,
            Options = new GameOptions
            {
                Levels = () => LevelCatalog.FromTexts([Fixtures.OnePlate]),
                Configure = config => config.bannerStartLevel = startLevel,
            },
        });
        game.Run(3);
        List<bool> notices = [];
        // Added after the first three seconds so that only notices caused by the win are
        // collected. Exactly one is expected in both rows, and it says false when the banner stays
        // hidden.
        EventManager.Instance.AddListener<BannerChangedEvent>(notice => notices.Add(notice.isShown));
        game.Win();

        Assert.Equal([isShown], notices);
    }

    /// <summary>
    /// Raises the close event directly, so no advert has to be shown.
    /// </summary>
    private static void Close(AdsType type, int count)
    {
        for (var i = 0; i < count; i++)
        {
            EventManager.Instance.Raise(new AdsCloseEvent { adsType = type });
        }
    }
}
