/*
 * Checks where layout groups, size fitters and the safe area put their rectangles, and that
 * arranging costs no memory. Each test builds a small tree of squares, steps the game so that
 * layout runs, and reads positions through CentreOf as offsets from the middle of the screen, with
 * y pointing up. Changes made between steps show what triggers a new arrangement and what does
 * not.
 */
using Rivet.Engine.UI;
using Rivet.Tests.Support;

namespace Rivet.Tests.Engine.UI;

public sealed class LayoutTests : CanvasFixture
{
    [Theory]
    [InlineData(0, 0, -240, -230)]
    [InlineData(0.5f, 0.5f, -60, -10)]
    [InlineData(1, 1, 120, 210)]
    public void A_row_aligns_its_children_inside_its_padding(float x, float y, float firstX, float firstY)
    {
        var row = Square(size: 600);
        // The edges are left, bottom, right and top. At alignment 0 the first child's left side is
        // at -300 + 10, so its centre is at -240; its bottom is at -300 + 20, so its centre is at
        // -230.
        row.Add(new HorizontalLayoutGroup { Padding = new Edges(10, 20, 10, 40), Spacing = 20, Alignment = new Vector2(x, y) });
        var (first, hidden, ignored, last) = (Square(row, 100), Square(row), Square(row), Square(row, 10));
        hidden.SetActive(false);
        ignored.Add(new LayoutElement { IgnoreLayout = true });
        // The square is 10 wide but asks for 100, which is why its centre lies 100 + 20 after the
        // first. The hidden and ignored squares between them take no room.
        last.Add(new LayoutElement { PreferredWidth = 100, PreferredHeight = 100 });
        last.RectTransform.Pivot = Vector2.Zero;
        Game.Step();

        Assert.Equal(new Vector2(firstX, firstY), CentreOf(first));
        Assert.Equal(new Vector2(firstX + 120, firstY), CentreOf(last));
        Assert.Equal(Vector2.Zero, CentreOf(ignored));
    }

    [Fact]
    public void Nested_groups_pass_heights_outwards_and_widths_inwards_in_one_frame()
    {
        var column = Square(size: 330);
        // The width has to reach the grid before its rows can be counted. 330 holds three cells of
        // 100 with gaps of 10, so four cells need two rows, 210 high, and the column becomes 50 +
        // 10 + 210 = 270.
        column.Add(new VerticalLayoutGroup { Spacing = 10, StretchAcross = true });
        column.Add<ContentSizeFitter>();
        var (header, grid) = (Square(column, 50), Square(column, 100));
        grid.Add<ContentSizeFitter>();
        grid.Add(new GridLayoutGroup { Spacing = new Vector2(10) });
        var cells = Enumerable.Range(0, 4).Select(_ => Square(grid, 80)).ToArray();
        Game.Step();

        Assert.Equal(new Vector2(330, 270), column.RectTransform.Size);
        Assert.Equal(new Vector2(0, 110), CentreOf(header));
        Assert.Equal([new(-110, 25), new(0, 25), new(110, 25), new(0, -85)], cells.Select(CentreOf));

        // One cell to a row makes four rows, 4 * 100 + 3 * 10 = 430, and 490 with the header and
        // its gap.
        grid.Get<GridLayoutGroup>()!.ConstraintCount = 1;
        Game.Step();
        Assert.Equal(490, column.RectTransform.Size.Y);
    }

    [Fact]
    public void A_group_leaves_its_children_alone_until_something_changes_while_it_is_enabled()
    {
        var row = Square().Add<HorizontalLayoutGroup>();
        var (first, second) = (Square(row.Owner), Square(row.Owner));
        Game.Step();
        // Moving a child by hand is no reason to arrange again, so the offset survives the next
        // step. The new sibling order below is one, and wipes it out.
        first.RectTransform.AnchoredPosition += new Vector2(0, 30);
        Game.Step();
        Assert.Equal(new Vector2(-100, 30), CentreOf(first));

        second.Transform.SiblingIndex = 0;
        Game.Step();
        Assert.Equal(new Vector2(100, 0), CentreOf(first));

        row.Enabled = false;
        second.SetActive(false);
        Game.Step();
        Assert.Equal(new Vector2(100, 0), CentreOf(first));

        row.Enabled = true;
        Game.Step();
        Assert.Equal(Vector2.Zero, CentreOf(first));
    }

    [Fact]
    public void Arranging_allocates_nothing()
    {
        var row = Square().Add<HorizontalLayoutGroup>();
        row.Owner.Add(new ContentSizeFitter { FitWidth = true });
        Square(row.Owner);
        Square(row.Owner).Add<LayoutElement>();

        // The first change of a setting in the whole process allocates once.
        (row.Spacing, row.Padding) = (1, new Edges(1));
        Game.Step();

        Assert.Equal(0, Allocations.Of(() =>
        {
            // The values differ from those set above, so there is a real change to arrange while
            // memory is counted.
            row.Spacing = 5;
            row.Padding = new Edges(5);
            Game.Host.Ui.UpdateLayout();
        }));
    }

    [Fact]
    public void A_safe_area_keeps_clear_of_the_notch()
    {
        var screen = ScreenInfo.Phone with { SafeArea = new Rect(0, 60, 1080, 1740) };
        using var notched = new HeadlessHost(Game.Host.Settings with { Screen = screen });
        var area = Square(AddCanvas(new Canvas())).Add<SafeArea>();
        Assert.Equal(screen.SafeArea, area.RectTransform.BoundsIn());
    }

    /// <summary>
    /// Uses the centre rather than the position, so the pivot a test gives a square does not shift
    /// the expected numbers.
    /// </summary>
    private static Vector2 CentreOf(SceneObject node) => node.RectTransform.ScreenCenter() - Middle;
}
