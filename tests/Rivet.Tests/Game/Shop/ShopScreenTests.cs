/*
 * Plays the shop through its own buttons: purchases, what stays on sale, the carousel, and the
 * ways into the shop and back. Most tests open the tab with OpenShopTab, bring a package into
 * reach with ScrollTo, click, and run the game for a moment before they look at the result.
 * Balances are noted before the click and compared as differences.
 */
using Rivet.Game.Data;
using Rivet.Game.PiggyBank;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Rivet.Tests.Game.Gameplay;
using Rivet.Tests.Support;
using static Rivet.Tests.Game.Shop.ShopPlay;

namespace Rivet.Tests.Game.Shop;

public sealed class ShopScreenTests
{
    private const string SmallCoinPack = "com.fernlatch.rivet9.coins1";

    [Fact]
    public void The_starter_pack_pays_every_line_and_leaves_the_shop_for_good()
    {
        using var game = Start();
        var shop = game.OpenShopTab();
        var (coins, hammers) = (Coins, game.Boosters.GetBoosterCount(BoosterType.BreakPiece));
        game.Click(game.ScrollTo(PackageIds.StarterPack).purchaseBut);
        game.Run(1);
        Assert.Equal((coins + 300, hammers + 3), (Coins, game.Boosters.GetBoosterCount(BoosterType.BreakPiece)));
        Assert.Equal($"{Coins}", game.Panel<TopPanel>().coinItemUI.resourceTxt.Value);
        Assert.True(game.IsShowing<ShowRewardedPanel>());
        // The group is gone while the rewards are still showing, and the second half of the test
        // shows that this outlasts a restart.
        Assert.False(shop.starterPackGroup.IsActive);

        game.Restart();
        game.WaitUntilPlayable();
        Assert.False(game.OpenShopTab().starterPackGroup.IsActive);
    }

    [Fact]
    public void A_double_click_takes_a_package_once()
    {
        using var game = Start();
        game.OpenShopTab();
        var coins = Coins;
        // Click gives back the spot it hit, and Tap strikes it again before any time is run, so
        // the second press meets the purchase in progress.
        game.Tap(game.Click(game.ScrollTo(SmallCoinPack).purchaseBut));
        game.Run(1);
        Assert.Equal(coins + 100, Coins);
    }

    [Theory]
    [InlineData(SmallCoinPack, 100, "0.99")]
    [InlineData(PackageIds.StarterPack, 300, "Activated")]
    public void A_consumable_package_stays_on_sale_and_a_one_time_package_is_sold_once(string packageId, int coins, string label)
    {
        using var game = Start();
        game.OpenShopTab();
        var (widget, before) = (game.ScrollTo(packageId), Coins);
        game.Click(widget.purchaseBut);
        game.Run(1);
        game.Panel<ShowRewardedPanel>().CloseThisPanel();
        // The label tells the two kinds apart: a consumable still shows its price after the sale,
        // a one-time package shows Activated and its button is dead.
        var staysOnSale = label != "Activated";
        Assert.Equal((before + coins, label, staysOnSale), (Coins, widget.priceTxt.Value, widget.purchaseBut.Interactable));

        if (staysOnSale)
        {
            // The second purchase has to pay in full again, so two small packs make 200 coins.
            game.Click(widget.purchaseBut);
            game.Run(1);
            Assert.Equal(before + (2 * coins), Coins);
        }
    }

    [Fact]
    public void Taking_the_advert_free_package_removes_the_banner_and_its_own_section()
    {
        using var game = Start(hasAdverts: true);
        var shop = game.OpenShopTab();
        game.RunUntil(game.Ads.IsBannerView);
        game.Click(game.ScrollTo(PackageIds.NoAds).purchaseBut);
        // No time is run after the click, so the banner and the section have to go within it.
        Assert.Equal((false, false), (game.Ads.IsBannerView(), shop.noAdsGroup.IsActive));
    }

    [Fact]
    public void The_carousel_goes_round_but_rests_under_a_finger_and_the_list_scrolls_by_drag_and_wheel()
    {
        using var game = Start();
        var shop = game.OpenShopTab();
        var carousel = shop.propPackCategoryGroup.scrollSnap;
        // The pages come round in order and back to 0, each within 2.1 seconds of the one before.
        foreach (var page in (int[])[1, 2, 0])
        {
            game.RunUntil(() => carousel.CurrentPage == page, limitSeconds: 2.1);
        }

        var centre = carousel.RectTransform.WorldCenter.XY();
        // Three seconds are longer than the carousel takes for a page, so staying on page 0 shows
        // that the finger holds it. After the release it has to turn again within the usual time.
        game.Hold(centre, seconds: 3);
        Assert.Equal(0, carousel.CurrentPage);
        game.Release();
        game.RunUntil(() => carousel.CurrentPage == 1, limitSeconds: 2.1);

        game.Wheel(-1);
        var afterWheel = shop.shopContent.AnchoredPosition.Y;
        game.Drag(centre, centre + new Vector2(0, 300));
        // Two checks in one range: the wheel moved the list by at least 100, and the drag moved it
        // by at least 100 more.
        Assert.InRange(afterWheel, 100, shop.shopContent.AnchoredPosition.Y - 100);
    }

    [Fact]
    public void The_carousel_turns_its_pages_without_allocating()
    {
        using var game = Start();
        var carousel = game.OpenShopTab().propPackCategoryGroup.scrollSnap;
        // One page is turned before the count begins, so that what is allocated only at the first
        // turn does not spoil it.
        game.RunUntil(() => carousel.CurrentPage == 1, limitSeconds: 2.1);

        // In 4.5 seconds the carousel turns twice, from page 1 to 2 and on to 0. The page is
        // checked with the bytes, since a carousel at rest would allocate nothing either.
        var bytes = Allocations.Of(() => game.Run(4.5));
        Assert.Equal((0, 0L), (carousel.CurrentPage, bytes));
    }

    [Fact]
    public void A_shortfall_at_the_revive_offer_leads_to_the_coins_and_back_to_the_level()
    {
        using var game = TestGame.Start(Fixtures.ManyColours);
        // With no coins at all, Buy cannot pay for the revival and opens the shop instead.
        game.Profile.Resources[ResourceType.Coin] = 0;
        game.Lose();
        game.Click("RevivePanel/Buy");
        game.Run(1);
        // The level's camera is off and the button beneath cannot be clicked, so the shop really
        // covers the level.
        Assert.False(game.Cameras.gameplayCamera.Enabled);
        Assert.False(game.CanClick("RevivePanel/Buy"));

        var widgets = game.Panel<ShopPanel>().Owner.GetAllInChildren<BasePurchasePackageItem>();
        // Clicked without scrolling, so the shop has to open with the coin packs already in reach.
        game.Click(widgets.First(widget => widget.data?.PackageId == SmallCoinPack).purchaseBut);
        game.Run(1);
        game.Panel<ShowRewardedPanel>().CloseThisPanel();
        game.Click("ShopPanel/Close");
        // The same button now revives, so the coins of one small pack have to cover the price.
        game.Click("RevivePanel/Buy");
        game.RunUntil(() => game.State == GameState.Playing);
        game.Settle();
        Assert.True(game.Cameras.gameplayCamera.Enabled && game.Cameras.boxCamera.Enabled);
        // The bar with the coins belongs to the shop's visit and must not stay over the level.
        Assert.False(game.IsShowing<TopPanel>());
        Assert.True(game.FreeHoles > 0);
    }

    [Fact]
    public void The_plus_button_over_a_popup_at_home_opens_the_shop_on_top_and_leads_back()
    {
        using var game = Start();
        Navigation.GoHome();
        game.Panel<PiggyBankPanel>().Show();
        game.Run(1);
        game.Click("Add coins");
        game.Click("ShopPanel/Close");
        game.Run(1);
        // Closing the shop has to bring back all that was there before, the popup as well as the
        // home screen behind it.
        Assert.True(game.IsShowing<PiggyBankPanel>() && game.IsShowing<HomePanel>() && game.IsShowing<TopPanel>());
        Assert.False(game.IsShowing<ShopPanel>());
    }
}
