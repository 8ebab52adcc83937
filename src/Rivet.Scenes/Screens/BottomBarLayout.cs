/*
 * Builds the three tabs, the marker behind them and the TabsUI that joins each tab to the screen
 * it opens. Build needs the home and shop screens to exist already, because Bar stores them as tab
 * contents. A change of tab is heard by the panel, which holds the marker's transform, and by the
 * tutorial scripts.
 */
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using Rivet.Scenes.Tutorials;
using Vornex.UI;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The bar under the home screen: the shop's tab, home's and a locked one, over a marker that slides.</summary>
internal static class BottomBarLayout
{
    public const float Height = 230;

    /// <summary>
    /// Also the step between tab centres, at -350, 0 and 350, so three tabs take 1050 of the bar's
    /// 1080.
    /// </summary>
    private const float TabWidth = 350;

    // The board runs on behind the banner, so that lifting the bar leaves no gap below it.
    private const float Skirt = 200;

    public static BottomPanel Build(UIMainManager manager, BaseUI home, BaseUI shop) => Screen<BottomPanel>(
        SortingOrders.BottomBar, panel => [AboveBanner(Bar(panel, manager, home, shop))], Entrance.FromBottom);

    private static RectTransform Bar(BottomPanel panel, UIMainManager manager, BaseUI home, BaseUI shop)
    {
        var marker = Card(TabWidth - 20, Height + 22, Theme.Blue).Named("Marker").At(0, 13);
        panel.tabChosenBgTrans = marker.RectTransform;
        MainBottomTab[] tabs =
        [
            Tab("Shop", "tab-shop", LockState.Unlock).At(-TabWidth, 0),
            Tab("Home", "tab-home", LockState.Unlock).At(0, 0),
            Tab("Soon", "tab-locked", LockState.PermanentLock).At(TabWidth, 0),
        ];

        var bar = Group(Picture("bar-board").Stretched(-4, -Skirt, -4, 0).Solid(), marker).With(tabs).Named("Tabs");
        // Buttons and contents pair up by index: 0 is the shop, 1 is home and 2, the locked tab,
        // has no content. Index 1 makes home the first tab open. Moving a tab means changing both
        // lists and perhaps the default.
        manager.mainTabs = new TabsUI { tabName = "Main", tabBtns = tabs, tabContents = [shop, home, null], defaultTabIndex = 1 };
        bar.Owner.Add(manager.mainTabs).OnTabChange += panel.OnTabChange;
        manager.mainTabs.OnTabChange += static (_, _) => TutorialScripts.RaiseClickButton();
        // The position is that of the bar's centre, so half the height puts its lower edge on the
        // anchor.
        return bar.Sized(1080, Height).At(Anchor.Bottom, 0, Height / 2);
    }

    private static MainBottomTab Tab(string title, string art, LockState state)
    {
        var icon = Picture(art).Sized(128).At(0, 24);
        // No click action is given here, since the MainBottomTab below receives the button itself.
        var button = PictureButton(TabWidth, Height, null, icon, Label(title, TextSize.Body, Theme.Blue).Wide(260).At(0, -60));
        return button.Named(title).Owner.Add(new MainBottomTab
        {
            uiButton = button,
            lockState = state,
            icon = icon,
            lockIconSprite = icon.Sprite,
            unlockIconSprite = icon.Sprite,
        });
    }
}
