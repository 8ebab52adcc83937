/*
 * Builds the home screen and the screens that go with it: the side bars, the shop and the bottom
 * bar. BuildWithBar ties them together and returns them all to the caller, while Build lays out
 * home itself and wires its tutorial trigger.
 */
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using Rivet.Scenes.Tutorials;
using Vornex.UI;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>Home: the workshop, with the path of levels climbing its window and the play button on its bench.</summary>
internal static class HomeLayout
{
    private const float PlayWidth = 560;
    private const float PlayHeight = 200;

    public static BaseUI[] BuildWithBar(UIMainManager manager)
    {
        // Both must exist before the bottom bar is built, because its tabs take them as their
        // contents.
        var (home, shop) = (Build(), ShopLayout.Build());
        (home.leftPanel, home.rightPanel) = (HomeBarsLayout.Left(), HomeBarsLayout.Right());
        return [home, home.leftPanel, home.rightPanel, shop, BottomBarLayout.Build(manager, home, shop)];
    }

    private static HomePanel Build() => Screen<HomePanel>(SortingOrders.Home, blocks: true, content: panel =>
    {
        panel.tutorialTriggerEvent = Channels.Current.TutorialTrigger;
        panel.backToHomeTrigger = TutorialScripts.BackHome;
        // The play button's centre lies 230 + 140 = 370 above the banner line. With half its
        // height taken off, its lower edge is at 270, which leaves 40 clear above the bottom bar.
        return
        [
            Picture("home-workshop").Filling(),
            LevelPathLayout.Build(panel),
            Picture("splash-logo").Sized(520, 276).At(0, 742),
            RoundButton("icon-menu-gear", Theme.Blue, panel.OnSettingClick).Named("Settings").At(Anchor.TopRight, -100, -205),
            AboveBanner(Play(panel).At(Anchor.Bottom, 0, BottomBarLayout.Height + 140)),
        ];
    });

    private static RectTransform Play(HomePanel panel)
    {
        var button = Button("Play", Theme.Go, panel.OnPlayClick, PlayWidth, PlayHeight);
        panel.playButBg = button.Face;

        // The panel lifts the text's lower edge by 30, so the upper one comes down as far.
        panel.playTxt = button.Label.Stretched(30);
        // Starts empty and hidden, so a level without a difficulty label shows only the play text.
        panel.difficultyTxt = Label("", TextSize.Small, Theme.Go).Wide(PlayWidth - 120).At(Anchor.Bottom, 0, 28).Hidden();
        var holder = Group(button.With(panel.difficultyTxt)).Sized(PlayWidth, PlayHeight);
        // The pulse is on the holder, so the button and the difficulty text inside it move as one.
        holder.Owner.Add<Pulse>();
        return holder;
    }
}
