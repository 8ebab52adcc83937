/*
 * Checks scrolling by drag, flick and wheel, and the paging of a carousel nested inside the
 * scrolled list. The constructor builds the tree and steps once, so each test starts settled at
 * offset 0 on page 0. Drag leaves the pointer down, so a test decides when to let go and then runs
 * the game until the movement ends. Both views get the same drags, and its direction decides which
 * one moves.
 */
using Rivet.Engine.UI;

namespace Rivet.Tests.Engine.UI;

/// <summary>A view 1000 high onto a list 3000 long, with a carousel of three pages in the middle of the screen.</summary>
public sealed class ScrollingTests : CanvasFixture
{
    private readonly ScrollView _view;
    private readonly ScrollSnap _snap;
    private readonly List<int> _announced = [];

    public ScrollingTests()
    {
        var viewport = SceneObject.Ui("View", Root.Transform);
        viewport.RectTransform.Size = new Vector2(1000);
        var list = SceneObject.Ui("List", viewport.Transform).RectTransform;
        list.Pivot = new Vector2(0.5f, 1);
        // Pivot and anchor are both the top centre, so offset 0 shows the top of the list, and the
        // furthest offset is 3000 - 1000 = 2000.
        list.Place(list.Pivot, Vector2.Zero, new Vector2(1000, 3000));
        _view = viewport.Add(new ScrollView { Content = list });

        var carousel = SceneObject.Ui("Carousel", list);
        carousel.RectTransform.Place(list.Pivot, new Vector2(0, -500), new Vector2(600));
        var pages = SceneObject.Ui("Pages", carousel.Transform);
        pages.Add(new HorizontalLayoutGroup { Spacing = 20 });
        for (var page = 0; page < 3; page++)
        {
            // Pages of 580 with gaps of 20 stand 600 apart.
            Square(pages, 580);
        }

        _snap = carousel.Add(new ScrollSnap { Content = pages.RectTransform });
        _snap.PageChanged += _announced.Add;
        Game.Step();
    }

    [Fact]
    public void An_upward_flick_on_the_carousel_scrolls_the_list_which_coasts_until_it_is_caught()
    {
        Drag(new Vector2(0, 200), frames: 5);
        Assert.Equal(200, _view.Offset, 0.01);
        Release();
        Game.Run(0.2);
        Assert.InRange(_view.Offset, 350, 700);
        AssertShows(0);

        // A plain press is enough to stop the coasting; the offset read afterwards must then not
        // move at all.
        Click(Middle);
        var caughtAt = _view.Offset;
        Game.Run(1);
        Assert.Equal(caughtAt, _view.Offset);
    }

    [Fact]
    public void A_drag_that_came_to_a_stop_does_not_coast()
    {
        Drag(new Vector2(0, 200), frames: 5);
        // Holding still for 0.3 seconds lets the speed of the drag die away before the release.
        Game.Run(0.3);
        Release();
        Game.Run(1);
        Assert.Equal(200, _view.Offset, 1.0);
    }

    [Fact]
    public void The_ends_resist_and_spring_back_even_with_time_stopped()
    {
        Time.Scale = 0;
        Drag(new Vector2(0, -400), frames: 10);
        Assert.InRange(_view.Offset, -220, -100);
        Release();
        Game.Run(1.5);
        Assert.Equal(0, _view.Offset, 0.01);

        _view.Offset = 1600;
        // The drag itself leads from 1600 to 1900, short of the end. The speed left at release
        // carries the list on, and it must come to rest at exactly 2000.
        Drag(new Vector2(0, 300), frames: 4);
        Release();
        Game.Run(1.5);
        Assert.Equal(2000, _view.Offset, 0.01);
    }

    [Fact]
    public void Wheel_turns_add_up_smoothly_and_yield_to_a_position_set_from_outside()
    {
        Input.TurnWheel(Middle, -1);
        Input.TurnWheel(Middle, -1);
        Game.Step();
        Assert.InRange(_view.Offset, 1, 100);
        Game.Run(1);
        Assert.Equal(2 * _view.WheelStep, _view.Offset, 0.01);

        Input.TurnWheel(Middle, -3);
        Game.Run(0.1);
        // The glide of three notches is still under way here. A position written straight to the
        // content must end it, or the list would move on from 1500.
        _view.Content.AnchoredPosition = new Vector2(0, 1500);
        Game.Run(1);
        Assert.Equal(1500, _view.Offset, 0.01);
    }

    /// <summary>
    /// A quick 80 turns the page while a slow 60 does not, and a slow 200 is enough although it is
    /// less than half of 600. Pulling 300 before the first page springs back.
    /// </summary>
    [Theory]
    [InlineData(-80, 3, 1)]
    [InlineData(-60, 60, 0)]
    [InlineData(-200, 60, 1)]
    [InlineData(-1000, 60, 2)]
    [InlineData(300, 5, 0)]
    public void A_sideways_drag_settles_on_a_page(float distance, int frames, int page)
    {
        Drag(new Vector2(distance, 0), frames);
        Release();
        Game.Run(1.5);
        AssertShows(page);
        Assert.Equal(page == 0 ? [] : [page], _announced);
        Assert.Equal(0, _view.Offset);
    }

    [Fact]
    public void Only_pages_that_exist_are_shown_and_the_others_are_clipped()
    {
        AssertShows(0);
        // The second page would begin at 600 - 290 = 310, so at +400 it would be hit if the
        // carousel, which ends at 300, did not clip it.
        Assert.Same(_view, Game.Host.Ui.HitTest(Middle + new Vector2(400, 0)));

        _snap.GoToPage(7);
        Game.Run(1.5);
        AssertShows(2);

        // Hiding the page on show leaves two, so the carousel must move back to the last one left.
        _snap.Content.Children[2].Owner.SetActive(false);
        Game.Run(1.5);
        AssertShows(1);
    }

    /// <summary>
    /// Gives frames + 1 points, the first at the middle, so the distance is covered in equal steps.
    /// Fewer frames for the same distance make a faster drag.
    /// </summary>
    private void Drag(Vector2 by, int frames) =>
        Hold([.. Enumerable.Range(0, frames + 1).Select(frame => Middle + by * frame / frames)]);

    private void AssertShows(int page)
    {
        Assert.Equal(page, _snap.CurrentPage);
        Assert.Equal(Middle.X, _snap.Content.Children[page].Position.X, 0.01);
    }
}
