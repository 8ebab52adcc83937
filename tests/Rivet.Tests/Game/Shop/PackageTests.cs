/*
 * Claims packages through loose widgets, without the shop's screen, and checks when an offer
 * completes and what the shop's record keeps. The record is tried with its lists missing and with
 * last sessions that ended before and after the present.
 */
using Rivet.Game.Data;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using static Rivet.Tests.Game.Shop.ShopPlay;

namespace Rivet.Tests.Game.Shop;

public sealed class PackageTests
{
    [Theory]
    [InlineData(PackageIds.Revive, true, 0)]
    [InlineData(PackageIds.Revive, false, 1)]
    [InlineData(PackageIds.PiggyBank, true, 1)]
    public void A_small_offer_goes_on_once_after_its_popup_or_at_once_without_one(string id, bool showsPopup, int atOnce)
    {
        using var game = Start();
        var calls = 0;
        // The mini offer for Revive waits for its popup to close, while PiggyBank completes at
        // once even with the popup. Closing twice afterwards shows that the total stays at one in
        // every case.
        Loose(new MiniPackBundle { showRewardedPanel = showsPopup, onCompleteEvent = () => calls++ }, id).ClaimRewards();
        Assert.Equal(atOnce, calls);

        game.Panel<ShowRewardedPanel>().CloseThisPanel();
        game.Panel<ShowRewardedPanel>().CloseThisPanel();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_saved_record_without_its_lists_is_played_with_and_records_each_key_once()
    {
        using var game = Start();
        var saved = GameData.Profile<ShopProfile>().Info;
        (saved.boughtPackages, saved.boughtThisWeekPackages) = (null!, null!);
        // The lists are null when the game goes down, so the new start has to cope with a record
        // that lacks them.
        game.Restart();
        game.WaitUntilPlayable();

        Grant(PackageIds.Revive);
        Grant(PackageIds.Revive);
        Assert.Equal([PackageIds.Revive], GameData.Profile<ShopProfile>().Info.boughtPackages);
        Assert.True(Service.CheckWeeklyBonus(PackageIds.Revive));
    }

    [Theory]
    [InlineData(-7 * 24, false)]
    [InlineData(-1, true)]
    [InlineData((6 * 24) + 12, true)]
    public void The_week_turns_over_once_the_last_session_s_week_is_past_and_not_for_one_that_ended_ahead(
        double hours, bool isKept)
    {
        using var game = Start();
        var profile = GameData.Profile<ShopProfile>();
        profile.Info.boughtThisWeekPackages.Add(PackageIds.Revive);
        // -168 hours always lies in an earlier week, so the purchases are cleared. The last case
        // puts the session's end 156 hours ahead, as after a clock set back, and they stay.
        GameData.Player.lastSessionEndTime = DateTimeWrapper.Now.AddHours(hours);

        profile.CheckResetByNextWeek();
        Assert.Equal(isKept, profile.IsBoughtThisWeek(PackageIds.Revive));
    }
}
