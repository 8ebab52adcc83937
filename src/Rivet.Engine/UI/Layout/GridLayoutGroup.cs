namespace Rivet.Engine.UI;

/// <summary>Centres each child in a cell, row by row from the top. A last row that is not full is aligned by itself.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The number of columns; 0 means as many as fit.</summary>
    public int ConstraintCount { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    // The extra hundredth keeps rounding from costing an exactly fitting grid a column.
    private int Columns => ConstraintCount > 0 ? ConstraintCount : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / Pitch.X));

    private protected override Vector2 Measure(ReadOnlySpan<Item> items) => items.IsEmpty
        ? Vector2.Zero
        : new Vector2(Math.Min(items.Length, Columns), (items.Length - 1) / Columns + 1) * Pitch - Spacing;

    private protected override void Arrange(ReadOnlySpan<Item> items)
    {
        var top = Align(Measure(items), Room).Y;
        for (var i = 0; i < items.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var left = Align(Measure(items[(i - column)..]), Room).X;
            var cell = new Vector2(left, top) + new Vector2(column, row) * Pitch;
            Put(items[i].Rect, cell + (CellSize - items[i].Size) / 2, items[i].Size);
        }
    }
}
