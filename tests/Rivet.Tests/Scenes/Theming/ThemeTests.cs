/*
 * Clicks, steps and measures screens and widgets that are built in code. Managed wraps a layout in
 * a template with a manager, runs one frame and hands back the panel that the manager knows; the
 * tests then show and hide that panel themselves. Root, which comes from the fixture, holds what
 * lies beneath a screen or needs no manager.
 */
using Rivet.Engine.UI;
using Rivet.Scenes.Theming;
using Rivet.Tests.Engine.UI;
using Vornex.UI;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Tests.Scenes.Theming;

public sealed class ThemeTests : CanvasFixture
{
    [Theory]
    [InlineData(Entrance.Spring, true)]
    [InlineData(Entrance.FromRight, false)]
    public void A_blocking_screen_stops_every_click_until_it_is_gone_and_takes_none_as_it_leaves(Entrance entrance, bool dims)
    {
        var (beneath, own) = (0, 0);
        Root.With(InvisibleButton(() => beneath++));
        var screen = Managed(() => Screen<Sample>(
            SortingOrders.Popup, _ => [Button("Play", Theme.Go, () => own++)], entrance, dims, blocks: true));
        // The screen has not been shown yet, so this click falls through to the button beneath.
        Click(Middle);
        Assert.Equal((1, 0), (beneath, own));

        // Cut short both ways first: neither may leave the shield down.
        screen.Show();
        Click(Corner);
        screen.Hide();
        Click(Corner);
        screen.Show();
        for (var frame = 0; frame < 40; frame++)
        {
            Click(Corner);
        }

        Click(Middle);
        screen.Hide();
        // The loop can end only because a click also moves the game on. The totals below stay at
        // (1, 1), so clicks made while the screen leaves count for neither button.
        while (screen.uiPanel.Canvas.Enabled)
        {
            Click(Middle);
        }

        Assert.Equal((1, 1), (beneath, own));
        Game.Step();
        Click(Middle);
        Assert.Equal((2, 1), (beneath, own));
    }

    [Fact]
    public void A_hidden_popup_stays_active_and_is_laid_out_only_once_it_shows()
    {
        var (left, right) = (Button("No", Theme.Close, width: 300), Button("Yes", Theme.Go, width: 300));
        var screen = Managed(() => Popup<Sample>(_ => []));
        screen.uiPanel.With(left, right).Owner.Add(new HorizontalLayoutGroup { Spacing = 20 });
        Game.Step();
        Assert.True(left.IsRunning);
        // One shared centre shows that the layout group has not placed the buttons yet.
        Assert.Equal(left.RectTransform.ScreenCenter(), right.RectTransform.ScreenCenter());

        screen.Show();
        Game.Run(0.5);
        // Half of each button and the spacing between them: 150 + 20 + 150 = 320.
        Assert.Equal(320, right.RectTransform.ScreenCenter().X - left.RectTransform.ScreenCenter().X, 0.01);
    }

    [Fact]
    public void Placing_acts_on_the_whole_widget_and_a_size_outlasts_nesting()
    {
        var (title, button) = (Ribbon("Title").At(0, 300).Hidden(), Button("Play", Theme.Go, width: 400, height: 60));
        Root.With(title, button);

        Assert.Equal(Middle + new Vector2(0, 300), title.Whole.ScreenCenter());
        Assert.Equal((true, false), (title.Owner.IsActive, title.Whole.Owner.IsActive));
        // The height of 60 comes out as the least height, while the width of 400 survives being
        // added to Root.
        Assert.Equal(new Vector2(400, GlossyButton.LeastHeight), button.RectTransform.Size);
    }

    private Sample Managed(Func<Sample> layout)
    {
        var manager = new Template<Manager>("Screens", () =>
        {
            var screen = layout();
            var root = Overlay(0, screen).Owner;
            return root.Add(new Manager { panels = [screen], background = Dimmer.Instantiate(root.Transform) });
        }).Instantiate();
        Game.Step();
        return manager.GetPanel<Sample>()!;
    }

    private sealed class Manager : UIManagerSingleton<Manager>;

    private sealed class Sample : BaseUI;
}
