namespace Rivet.Engine.UI;

/// <summary>
/// A carousel: each active child of the content, from left to right, is a page that comes to rest in the middle of the
/// view. It takes only sideways drags, so it can lie inside a vertical <see cref="ScrollView"/>.
/// </summary>
public sealed class ScrollSnap : Scroller
{
    // A release is judged by where the content would be this many seconds later, so a short flick turns the page.
    private const float Foresight = 0.2f;
    private const float TurningFraction = 0.2f;

    private float _dragStart;
    private bool _isFresh;

    /// <summary>Raised with the new <see cref="CurrentPage"/>, as soon as it is chosen.</summary>
    public event Action<int>? PageChanged;

    /// <summary>The page on show, or the one that the view is heading for.</summary>
    public int CurrentPage { get; private set; }

    public int PageCount
    {
        get
        {
            var count = 0;
            foreach (var child in Content.Children)
            {
                count += child.Owner.IsActive ? 1 : 0;
            }

            return count;
        }
    }

    private protected override Vector2 Onward => -Vector2.UnitX;

    private protected override (float Min, float Max) Range => (OffsetOf(0), OffsetOf(PageCount - 1));

    /// <summary>Glides to a page, or to the nearest one that exists.</summary>
    public void GoToPage(int page)
    {
        page = Math.Max(0, Math.Min(page, PageCount - 1));
        if (page != CurrentPage)
        {
            CurrentPage = page;
            PageChanged?.Invoke(page);
        }
    }

    public override bool WantsDrag(PointerEvent pointer) =>
        Vector2.Abs(pointer.Position - pointer.PressPosition) is var moved && moved.X > moved.Y;

    public override void OnDragBegin(PointerEvent pointer)
    {
        base.OnDragBegin(pointer);
        _dragStart = Offset;
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        var page = PageNearest(Offset);
        var travel = Offset + Velocity * Foresight - _dragStart;
        var turns = page == PageNearest(_dragStart) && MathF.Abs(travel) > ViewLength * TurningFraction;
        GoToPage(turns ? page + MathF.Sign(travel) : page);
    }

    protected override void OnEnable() => _isFresh = true;

    private protected override void Coast(float seconds)
    {
        // Pages may have been hidden since the current one was chosen.
        GoToPage(CurrentPage);
        if (_isFresh)
        {
            _isFresh = false;
            Owner.Host.Ui.UpdateLayout();
            Offset = OffsetOf(CurrentPage);
        }

        SpringTo(OffsetOf(CurrentPage), seconds);
    }

    private int PageNearest(float offset)
    {
        var page = 0;
        while (page < PageCount - 1 && offset > (OffsetOf(page) + OffsetOf(page + 1)) / 2)
        {
            page++;
        }

        return page;
    }

    private float OffsetOf(int page)
    {
        foreach (var child in Content.Children)
        {
            if (child.Owner.IsActive && page-- == 0)
            {
                return child.LocalPosition.X + child.Owner.RectTransform.Rect.Center.X - Content.Rect.Min.X - ViewLength / 2;
            }
        }

        return 0;
    }
}
