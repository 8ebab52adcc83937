/*
 * Checks when adverts may appear, what they pay and that each request calls its caller back once.
 * AdvertGame sets a gap of 40 seconds after an interstitial and 20 after an earned reward, and
 * turns app-open adverts off, so tests that need those switch them on. Pass moves only the
 * calendar, whereas Sit runs frames and then tries to close the card. AskForInterstitial makes a
 * request, sees its card through and returns the format that came, or null.
 */
using Rivet.Platform.Adverts;
using Rivet.Tests.Support;
using Vornex.Ads;
using Vornex.Core.Runtime.Events;

namespace Rivet.Tests.Vornex.Ads;

public sealed class AdvertGateTests
{
    [Fact]
    public void An_interstitial_needs_more_than_the_gap_that_the_last_advert_left()
    {
        using var game = AdvertGame.Start();
        Assert.Null(AskForInterstitial(game));
        game.Pass(60);
        Assert.Equal(AdvertFormat.Interstitial, AskForInterstitial(game));

        // A skipped reward leaves the gap alone, and an earned one replaces it.
        game.Ads.ShowRewardedVideo(null);
        game.Sit(2);
        // The 2 seconds of the skipped reward and these 37 make about 39, short of the 40 since
        // the interstitial closed; 2 more go past it.
        game.Pass(37);
        Assert.Null(AskForInterstitial(game));
        game.Pass(2);
        Assert.Equal(AdvertFormat.Interstitial, AskForInterstitial(game));

        game.Ads.ShowRewardedVideo(null);
        // At 5.2 seconds the reward is earned, so the gap is now 20 seconds: 19.9 is refused and
        // 20.1 passes.
        game.Sit(5.2);
        game.Pass(19.9);
        Assert.False(game.Ads.CanInterstitalAdsShow());
        game.Pass(0.2);
        Assert.True(game.Ads.CanInterstitalAdsShow());

        // Exactly the gap is not enough.
        game.Ads.ResetAdsParameter();
        game.Pass(20);
        Assert.False(game.Ads.CanInterstitalAdsShow());
        game.Pass(0.01);
        Assert.True(game.Ads.CanInterstitalAdsShow());
    }

    [Fact]
    public void A_clock_set_back_neither_starts_a_gap_again_nor_ends_it_early()
    {
        using var game = AdvertGame.Start();
        game.Ads.SetShouldShowAppOpen(true);
        game.Pass(61);
        game.Run(2);
        Assert.Equal(AdvertFormat.Interstitial, AskForInterstitial(game));
        Assert.True(game.Ads.ShowAppOpenAds(checkIntervalTime: true));
        game.Sit(2.2);

        // Set back a day, each gap runs on in real time from where it was.
        game.Pass(-TimeSpan.FromDays(1).TotalSeconds);
        // About 32 seconds after the interstitial closed the gap still holds, and 12 more go past
        // 40. A gap measured by the calendar alone would now last a day longer.
        game.Run(30);
        Assert.Null(AskForInterstitial(game));
        game.Run(12);
        Assert.Equal(AdvertFormat.Interstitial, AskForInterstitial(game));
        // The app-open interval runs separately: refused some 44 seconds after its last card,
        // allowed after about 59.
        Assert.False(game.Ads.ShowAppOpenAds(checkIntervalTime: true));
        game.Run(15);
        Assert.True(game.Ads.ShowAppOpenAds(checkIntervalTime: true));
    }

    [Fact]
    public void After_enough_interstitials_a_rewarded_advert_takes_one_turn()
    {
        // With a count of 1, a single interstitial is enough for the next turn to go to a rewarded
        // advert, after which the count begins again.
        using var game = AdvertGame.Start(ads => ads.adsConfig.rewardReplaceInterCount = 1);
        foreach (var expected in new[] { AdvertFormat.Interstitial, AdvertFormat.Rewarded, AdvertFormat.Interstitial })
        {
            game.Pass(61);
            Assert.Equal(expected, AskForInterstitial(game));
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Advert_free_and_fake_adverts_stop_interruptions_but_not_rewards(bool noAds, bool isFakeAds)
    {
        using var game = AdvertGame.Start();
        (game.Ads.noAds, game.Ads.isFakeAds) = (noAds, isFakeAds);
        game.Ads.SetShouldShowAppOpen(true);
        game.Pass(61);
        game.Run(2);
        Assert.Null(AskForInterstitial(game));
        // The interval is left out of the question, so the refusal can only come from the two
        // flags.
        Assert.False(game.Ads.ShowAppOpenAds(checkIntervalTime: false));
        game.Ads.SetShouldShowBanner(true);
        Assert.False(game.Ads.IsBannerView());

        var paid = 0;
        Assert.True(game.Ads.ShowRewardedVideo(() => paid++));
        // Fake adverts pay at once and show no card, while an advert-free game still shows the
        // card and pays when it has been watched. The total must be 1 either way, so sitting on
        // afterwards may not pay a second time.
        Assert.Equal(isFakeAds ? 1 : 0, paid);
        game.Sit(5.2);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void The_camera_makes_room_while_the_banner_shows()
    {
        using var game = AdvertGame.Start();
        Assert.Contains(game.Mediation.Units, unit => unit is { Format: AdvertFormat.Banner, State: AdvertUnitState.Showing });
        Assert.Equal(0, game.Cameras.yOffset);
        game.Ads.HideBanner(BannerPos.Bottom);
        Assert.Equal(0.8f, game.Cameras.yOffset);
    }

    /// <summary>
    /// A reward is earned somewhere between 4.8 and 5.2 seconds. When only an interstitial can
    /// load, it stands in for the rewarded advert and pays after 2.2 seconds; when nothing loads,
    /// the request is skipped.
    /// </summary>
    [Theory]
    [InlineData(AdvertFormat.Rewarded, 5.2, "paid")]
    [InlineData(AdvertFormat.Rewarded, 4.8, "skipped")]
    [InlineData(AdvertFormat.Interstitial, 2.2, "paid")]
    [InlineData(null, 2.2, "skipped")]
    public void A_rewarded_request_ends_in_one_callback(AdvertFormat? loadable, double watched, string expected)
    {
        using var game = new TestGame(AdvertGame.Setup());
        // Set before the game runs, since adverts load during the start. A null loadable equals no
        // format, so every load fails.
        game.Mediation.LoadReply = format => format == loadable ? MediationReply.Prompt : MediationReply.Failure;
        game.WaitUntilPlayable();
        List<string> calls = [];
        var impressions = 0;
        EventManager.Instance.AddListener<AdsRevPaidEvent>(e => impressions += e.adFormat == "BANNER" ? 0 : 1);

        Assert.Equal(loadable is not null, game.Ads.ShowRewardedVideo(() => calls.Add("paid"), () => calls.Add("skipped")));
        game.Sit(watched);
        // Six more seconds give a second callback time to turn up, which the check for exactly one
        // would catch.
        game.Run(6);

        Assert.Equal([expected], calls);
        // An advert that was shown counts as an impression even when the player skips its reward.
        Assert.Equal(loadable is null ? 0 : 1, impressions);
    }

    [Fact]
    public void A_show_that_fails_still_calls_back_once()
    {
        using var game = AdvertGame.Start();
        game.Ads.SetShouldShowAppOpen(true);
        game.Mediation.ShowReply = MediationReply.Failure;
        game.Pass(61);
        game.Run(2);
        List<string> calls = [];

        game.Ads.ShowInterstitialAds(() => calls.Add("inter"));
        game.Run(1);
        // A show that fails after it was accepted still returns true; the failure arrives later,
        // as the skipped callback.
        Assert.True(game.Ads.ShowRewardedVideo(() => calls.Add("paid"), () => calls.Add("skipped")));
        game.Run(1);
        Assert.True(game.Ads.ShowAppOpenAds(checkIntervalTime: true, () => calls.Add("open")));
        game.Run(1);

        Assert.Equal(["inter", "skipped", "open"], calls);
    }

    [Fact]
    public void Neither_a_second_request_nor_a_spell_in_the_background_disturbs_the_card_that_is_up()
    {
        using var game = AdvertGame.Start();
        List<string> calls = [];
        game.Ads.ShowRewardedVideo(() => calls.Add("first paid"), () => calls.Add("first skipped"));
        game.Run(3);
        // The second request is refused and its own skipped callback runs at once, ahead of
        // anything from the first.
        Assert.False(game.Ads.ShowRewardedVideo(() => calls.Add("second paid"), () => calls.Add("second skipped")));

        game.Host.SetPaused(true);
        game.Run(10);
        game.Host.SetPaused(false);
        game.Headless.Step(10);
        // Time in the background does not count as watching. The 3 seconds before it and the 2.2
        // after it make 5.2, just enough to earn the reward.
        Assert.False(game.Mediation.Card!.IsRewardEarned);
        game.Sit(2.2);

        Assert.Equal(["second skipped", "first paid"], calls);
    }

    [Theory]
    [InlineData(3000, true)]
    [InlineData(12000, false)]
    public void Load_and_show_waits_for_a_late_advert_until_its_time_out(int milliseconds, bool isShown)
    {
        using var game = new TestGame(AdvertGame.Setup(ads => ads.adsConfig.checkLoadAdsInterval = 1000));
        game.Mediation.LoadReply = _ => MediationReply.After(milliseconds);
        game.WaitUntilPlayable();
        List<bool> calls = [];

        game.Controller.StartRoutine(game.Ads.LoadAndShowRewardedVideo(() => calls.Add(true), () => calls.Add(false)));
        // Thirteen seconds outlast both loads, so an advert that arrives after the request has
        // given up would show itself as a second call.
        game.Sit(13);

        Assert.Equal([isShown], calls);
    }

    // Sits through whatever comes, and checks that the caller goes on exactly once.
    private static AdvertFormat? AskForInterstitial(TestGame game)
    {
        var calls = 0;
        game.Ads.ShowInterstitialAds(() => calls++);
        game.RunFrames(2);
        // Null when the request was refused, and Rewarded when a rewarded advert took the turn.
        var format = game.Mediation.Card?.Format;
        if (format == AdvertFormat.Interstitial)
        {
            // Closing after 1.8 seconds is too early and has no effect, so no call has come yet;
            // the 0.3 below bring it to 2.1, when the card does close.
            game.Sit(1.8);
        }

        Assert.Equal(format is null ? 1 : 0, calls);
        if (format is not null)
        {
            // Two seconds are enough to close a rewarded card but not to earn its reward, and the
            // caller goes on all the same.
            game.Sit(format == AdvertFormat.Interstitial ? 0.3 : 2);
        }

        Assert.Equal(1, calls);
        return format;
    }
}
