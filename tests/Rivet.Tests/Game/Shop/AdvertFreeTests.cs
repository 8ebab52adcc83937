/*
 * Follows the advert-free week and the permanent advert-free state through restarts, changed
 * clocks and a change to summer time. Each test grants a package through ShopPlay, moves the
 * calendar that the game was started with, and looks at the service or at the adverts.
 * ComeBackAfter plays an absence as a moved clock and a restart; tests that advance the calendar
 * without it check that the state ends in a running game.
 */
using Rivet.Game.Data;
using Rivet.Game.Shop;
using Rivet.Tests.Support;
using static Rivet.Tests.Game.Shop.ShopPlay;

namespace Rivet.Tests.Game.Shop;

public sealed class AdvertFreeTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees a clock that another has moved.
    /// </summary>
    private readonly ManualCalendar _calendar = new();

    [Fact]
    public void A_week_removes_the_banner_at_once_and_ends_after_seven_days_across_restarts()
    {
        using var game = Start(_calendar, hasAdverts: true);
        game.RunUntil(game.Ads.IsBannerView);
        Grant(PackageIds.NoAdsWeek);
        Assert.False(game.Ads.IsBannerView());

        ComeBackAfter(game, TimeSpan.FromDays(7) - TimeSpan.FromMinutes(1));
        game.Run(3);
        Assert.Equal((true, false), (game.Ads.noAds, game.Ads.IsBannerView()));

        ComeBackAfter(game, TimeSpan.FromMinutes(1));
        Assert.False(Service.IsNoAds());
        game.RunUntil(game.Ads.IsBannerView);
    }

    [Fact]
    public void A_week_bought_at_noon_is_still_on_at_noon_seven_days_later_and_ends_at_the_next_check()
    {
        using var game = Start(_calendar);
        // Noon of the next day is ahead of the calendar's present time whatever that is, so the
        // clock is not set back here.
        var noon = _calendar.Now.Date.AddDays(1).AddHours(12);
        _calendar.Now = noon;
        Grant(PackageIds.NoAdsWeek);
        Assert.Equal(noon, GameData.Profile<ShopProfile>().Info.noAdsWeekBoughtTime);

        // Exactly seven days still count as within the week. Only a check after that instant ends
        // it, and the run allows 121 seconds for one to come.
        _calendar.Now = noon.AddDays(7);
        Service.CheckResetNoAdsOneWeek();
        Assert.True(game.Ads.noAds);
        game.RunUntil(() => !game.Ads.noAds, limitSeconds: 121);
    }

    [Fact]
    public void A_week_outlasts_a_clock_set_back_and_ends_while_the_game_runs()
    {
        using var game = Start(_calendar);
        Grant(PackageIds.NoAdsWeek);
        ComeBackAfter(game, TimeSpan.FromDays(-30));
        Assert.True(Service.IsNoAds());

        // 30 days back and 38 forward make 8 days after the purchase, which is past the week, and
        // this time no restart helps.
        _calendar.Advance(TimeSpan.FromDays(38));
        game.RunUntil(() => !game.Ads.noAds, limitSeconds: 121);
    }

    [Fact]
    public void A_week_taken_with_the_clock_ahead_lasts_until_a_week_after_its_start_once_the_clock_is_put_right()
    {
        using var game = Start(_calendar);
        Grant(PackageIds.NoAdsWeek);
        // Counted from the purchase, the clock now stands at -30 days, and after the next step at
        // -23 days and 1 minute. A week counted from the set-back clock would be over by then.
        ComeBackAfter(game, TimeSpan.FromDays(-30));
        ComeBackAfter(game, TimeSpan.FromDays(7) + TimeSpan.FromMinutes(1));
        Assert.True(Service.IsNoAds());

        // This brings the clock to 7 days less 1 minute after the purchase, and the last step to 7
        // days and 1 minute.
        ComeBackAfter(game, TimeSpan.FromDays(30) - TimeSpan.FromMinutes(2));
        Assert.True(Service.IsNoAds());
        ComeBackAfter(game, TimeSpan.FromMinutes(2));
        Assert.False(Service.IsNoAds());
    }

    [Fact]
    public void A_week_lasts_seven_real_days_when_the_clocks_go_forward_within_it()
    {
        // The clocks go forward an hour within this week, so seven real days from 12:00 end when
        // the clock shows 13:00. Subtracting clock readings would end the week an hour early, and
        // the check a minute before the end would fail. The restart is written out because
        // ComeBackAfter moves the other calendar.
        var calendar = new ManualCalendar(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"))
        {
            Now = new DateTime(2027, 3, 25, 12, 0, 0),
        };
        using var game = Start(calendar);
        Grant(PackageIds.NoAdsWeek);
        calendar.Advance(TimeSpan.FromDays(7) - TimeSpan.FromMinutes(1));
        game.Restart();
        game.WaitUntilPlayable();
        Assert.True(Service.IsNoAds());

        calendar.Advance(TimeSpan.FromMinutes(1));
        game.RunUntil(() => !game.Ads.noAds, limitSeconds: 121);
    }

    [Theory]
    [InlineData(PackageIds.NoAds, PackageIds.NoAdsWeek)]
    [InlineData(PackageIds.NoAdsWeek, PackageIds.NoAds)]
    public void The_permanent_state_never_ends_whenever_the_week_was_taken(string first, string second)
    {
        using var game = Start(_calendar);
        Grant(first);
        Grant(second);
        ComeBackAfter(game, TimeSpan.FromDays(400));
        Assert.True(game.Ads.noAds);
    }

    /// <summary>
    /// The clock is moved before the restart, so the new start already sees the later time. A
    /// negative absence sets the clock back.
    /// </summary>
    private void ComeBackAfter(TestGame game, TimeSpan absence)
    {
        _calendar.Now += absence;
        game.Restart();
        game.WaitUntilPlayable();
    }
}
