/*
 * Builds the two side bars of the home screen, each as a panel of its own that slides in from its
 * edge. LeftBar and RightBar wire the channels and fields that their panel needs, then pass their
 * buttons to the shared Bar. Feature gives the buttons one look and makes each click also tell the
 * tutorial scripts.
 */
using Rivet.Engine.UI;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using Rivet.Scenes.Tutorials;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The features' buttons, which hang on the wall to either side of the home screen's window.</summary>
internal static class HomeBarsLayout
{
    /// <summary>
    /// Measured from the screen's edge to the middle of a bar. Half of a 176 wide button is 88, so
    /// 20 stays free at the side. The right bar negates it.
    /// </summary>
    private const float Inset = 108;
    private const float Top = 306;

    public static HomeLeftPanel Left() => Screen<HomeLeftPanel>(SortingOrders.HomeBars, LeftBar, Entrance.FromLeft);

    public static HomeRightPanel Right() => Screen<HomeRightPanel>(SortingOrders.HomeBars, RightBar, Entrance.FromRight);

    private static EngineObject[] LeftBar(HomeLeftPanel panel)
    {
        // The listener is registered on the panel's own object, not on the button whose badge it
        // concerns.
        panel.Owner.Listen(Channels.Current.PiggyBankState, panel.OnPiggyBankStateChanged);
        panel.piggyBankNoti = Badge().Whole.Owner;
        panel.piggyBankButton = Feature("Piggy", "piggy", Theme.Blue, panel.OnPiggyBankClick, panel.piggyBankNoti);
        return [Bar(Anchor.TopLeft, Inset, panel.piggyBankButton)];
    }

    private static EngineObject[] RightBar(HomeRightPanel panel)
    {
        panel.Owner.Listen(Channels.Current.SpinFinished, panel.OnLuckSpinFinish);
        panel.dailyRewardClaimedEvent = Channels.Current.DailyRewardClaimed;
        panel.dailyRewardCoolDownFinishedEvent = Channels.Current.DailyRewardCoolDownFinished;
        panel.starterPackId = PackageIds.StarterPack;
        panel.luckySpinNoti = Badge().Whole.Owner;
        // This badge's text is kept as well as its whole object, so the panel can both write a
        // number and show or hide the badge. The spin badge keeps only the object.
        panel.dailyRewardsNotiTxt = Badge();
        panel.dailyRewardsNoti = panel.dailyRewardsNotiTxt.Whole.Owner;
        panel.starterPackButton = Feature("Starter", "pack-starter", Theme.Violet, panel.OnStarterPackClick);
        panel.luckySpinButton = Feature("Spin", "wheel", Theme.Blue, panel.OnLuckySpinClick, panel.luckySpinNoti);
        panel.dailyRewardsButton = Feature("Daily", "calendar", Theme.Blue, panel.OnDailyRewardsClick, panel.dailyRewardsNoti);
        return [Bar(Anchor.TopRight, -Inset, panel.starterPackButton, panel.luckySpinButton, panel.dailyRewardsButton)];
    }

    /// <summary>
    /// The pivot at the top fixes the first button's place, so a longer bar grows downwards only.
    /// </summary>
    private static VerticalLayoutGroup Bar(Vector2 corner, float x, params SceneObject[] buttons) =>
        Column(26, buttons).Named("Bar").Pivoted(Anchor.Top).At(corner, x, -Top);

    /// <summary>
    /// The badge is optional, and a button without one, such as the starter pack's, is returned as
    /// it stands.
    /// </summary>
    private static SceneObject Feature(string title, string art, Theme theme, Action open, SceneObject? badge = null)
    {
        var button = PictureButton(
            176,
            196,
            open,
            Card(176, 184, theme).At(0, -6),
            Picture(art).Sized(148).At(0, 30),
            Label(title, 38, theme).Wide(164).At(0, -56));
        button.Clicked += TutorialScripts.RaiseClickButton;
        return (badge is null ? button : button.With(badge.At(Anchor.TopRight, -24, -16))).Named(title).Owner;
    }
}
