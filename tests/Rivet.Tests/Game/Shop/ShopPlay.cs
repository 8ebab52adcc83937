/*
 * Starts a game with the shop available, hands out packages and finds their widgets on the screen.
 * Loose and Grant go straight to the claim, while OpenShopTab and ScrollTo lead a test to a real
 * button. All of them work on the game that is running, so Start comes first.
 */
using Rivet.Game.Data;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Game.Shop;

/// <summary>Moves that the shop's tests share.</summary>
internal static class ShopPlay
{
    public static ShopService Service => ServiceManager.Require<ShopService>();

    public static int Coins => GameData.Player.Resources[ResourceType.Coin];

    /// <summary>
    /// Without a calendar from the caller the game gets one of its own, which the test cannot
    /// reach; a test that moves time has to pass one in.
    /// </summary>
    public static TestGame Start(ManualCalendar? calendar = null, bool hasAdverts = false) => TestGame.Start(new GameStart
    {
        SavedLevel = 6,
        HasAdverts = hasAdverts,
        Adjust = settings => settings with { Calendar = calendar ?? new ManualCalendar() },
    });

    /// <summary>A widget outside any screen, which can take packages that the shop no longer shows.</summary>
    public static TWidget Loose<TWidget>(TWidget widget, string packageId)
        where TWidget : BasePurchasePackageItem
    {
        // The widget is added to its object before it gets its package, and ClaimRewards needs
        // that package to be set.
        SceneObject.Ui("Widget").Add(widget).data = GameData.Get<ShopData>().GetPackageById(packageId);
        return widget;
    }

    /// <summary>
    /// No popup is shown, so nothing is left open for the caller to close.
    /// </summary>
    public static void Grant(string packageId) =>
        Loose(new IapPackageItem { showRewardedPanel = false }, packageId).ClaimRewards();

    public static ShopPanel OpenShopTab(this TestGame game)
    {
        Navigation.GoHome();
        game.Run(1);
        game.Click("Tabs/Shop");
        game.Run(1);
        return game.WaitFor<ShopPanel>();
    }

    /// <summary>Scrolls the shop to a package, and answers its widget.</summary>
    public static BasePurchasePackageItem ScrollTo(this TestGame game, string packageId)
    {
        var shop = game.Panel<ShopPanel>();
        var widget = shop.Owner.GetAllInChildren<BasePurchasePackageItem>().First(item => item.data?.PackageId == packageId);
        // Stops after 20 turns of the wheel even if the button is still out of reach, so the
        // caller's click is what fails then. A package without a widget fails earlier, in First.
        for (var turns = 0; turns < 20 && !game.CanClick(widget.purchaseBut); turns++)
        {
            game.Wheel(-1);
        }

        return widget;
    }
}
