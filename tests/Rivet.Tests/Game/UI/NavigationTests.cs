/*
 * Checks small interface parts on objects built by hand, outside the game's own panels: tabs, page
 * dots and a rectangle that makes room for the advert banner. A game still runs around each test,
 * and the parts are driven by direct calls or by events sent through the event system.
 */
using Rivet.Engine.UI;
using Rivet.Game.UI;
using Rivet.Tests.Support;
using Vornex.Ads;
using Vornex.Core.Runtime.Events;

namespace Rivet.Tests.Game.UI;

public sealed class NavigationTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Fixtures.TwoPlates);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_a_click_on_another_open_tab_is_announced()
    {
        List<(int, int)> heard = [];
        EventManager.Instance.AddListener<TabChangedEvent>(e => heard.Add((e.previous, e.current)));
        // Two open tabs and a locked one, starting on tab 1. The contents are null, so only the
        // buttons and the event are in play.
        var tabs = new SceneObject("Tabs").Add(new TabsUI
        {
            tabBtns = [Tab(LockState.Unlock), Tab(LockState.Unlock), Tab(LockState.PermanentLock)],
            tabContents = [null, null, null],
            defaultTabIndex = 1,
        });

        tabs.SetInfo();
        Array.ForEach([1, 2, 0], tabs.OnTabButtonClicked);

        // Opening the default tab and clicking it again yield a single (1, 1) between them, and
        // the locked tab 2 yields nothing. Only the click on tab 0 adds a change.
        Assert.Equal([(1, 1), (1, 0)], heard);
        // The current tab's button cannot be pressed again, while the locked one stays pressable.
        Assert.Equal([false, true, true], tabs.Tabs.Select(static tab => tab.uiButton.Interactable));

        static TabButtonUI Tab(LockState state)
        {
            var owner = SceneObject.Ui("Tab");
            return owner.Add(new TabButtonUI { uiButton = owner.Add<Button>(), lockState = state });
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_earlier_dot_goes_off_only_when_asked_to(bool offCurrentDot)
    {
        var row = SceneObject.Ui("Dots");
        var dots = row.Add(new PageDotController
        {
            layoutGroup = row.Add<HorizontalLayoutGroup>(),
            dotTemplate = new("Dot", static () =>
                SceneObject.Ui("Dot").Add(new PageDot { dot = SceneObject.Ui("On").Add<Image>() })),
        });

        dots.Initialize(3, offCurrentDot);
        dots.SetDot(0);
        dots.SetDot(1);

        // With three dots and dot 1 set last, dot 0 is off when the flag is true and stays lit
        // when it is false. Dot 2 was never set.
        Assert.Equal([!offCurrentDot, true, false], dots.dots.Select(static dot => dot.dot.Owner.IsActive));
    }

    [Fact]
    public void A_rectangle_makes_room_for_the_banner_and_takes_it_back()
    {
        var rect = SceneObject.Ui("Bar").Add<BannerAdsBasedUIRepositioner>().RectTransform;

        new BannerChangedEvent { isShown = true }.Trigger();
        // The lower edge rises by 180 while the banner shows and must return to exactly 0, not
        // keep a remainder.
        Assert.Equal(180, rect.OffsetMin.Y);

        new BannerChangedEvent { isShown = false }.Trigger();
        Assert.Equal(0, rect.OffsetMin.Y);
    }
}
