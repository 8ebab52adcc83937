using Rivet.Engine.UI;
using Rivet.Game.UI;
using Vornex.UI;

namespace Rivet.Game.Shop;

/// <summary>The prop packs, as a carousel that turns its own pages.</summary>
public sealed class PropPackCategoryGroup : ShopCategoryGroup
{
    public PageDotController pageDotController = null!;
    public ScrollSnap scrollSnap = null!;

    /// <summary>The real seconds for which a page stays.</summary>
    public float delaySnap = 2;

    private int curIndex;
    private bool _isTurning;
    private float _shownFor;

    public override void SetInfo()
    {
        base.SetInfo();
        pageDotController.Initialize(packageDataList.Count, true);
        scrollSnap.PageChanged -= pageDotController.SetDot;
        scrollSnap.PageChanged += pageDotController.SetDot;
        ViewPack(curIndex = 0);

        // The group starts with the game, long before its screen is shown.
        SetAutoSnap(Owner.GetInParents<BaseUI>()?.IsVisible() != false);
    }

    public void ViewPack(int index)
    {
        scrollSnap.GoToPage(index);
        pageDotController.SetDot(index);
    }

    /// <summary>Starts the wait for the next page afresh, or stops turning.</summary>
    public void SetAutoSnap(bool active) => (_isTurning, _shownFor) = (active, 0);

    // Counted here rather than by a delayed call, which would allocate at every turn of a screen that is left alone.
    protected override void OnFrame()
    {
        _shownFor += Time.UnscaledDelta;
        if (_isTurning && _shownFor >= delaySnap)
        {
            Advance();
        }
    }

    protected override void OnDisable() => SetAutoSnap(false);

    // The page is read only now, because a swipe chooses its page after the finger is reported as lifted.
    private void Advance()
    {
        curIndex = (scrollSnap.CurrentPage + 1) % packageDataList.Count;
        ViewPack(curIndex);
        SetAutoSnap(true);
    }
}
