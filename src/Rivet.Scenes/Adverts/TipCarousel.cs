using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;

namespace Rivet.Scenes.Adverts;

/// <summary>Shows one tip at a time, and the next whenever it reappears or has stood for a while.</summary>
internal sealed class TipCarousel : Component
{
    private const float SecondsPerTip = 12;

    private readonly RectTransform[] _pages;
    private int _index;
    private float _shownFor;

    private TipCarousel(RectTransform[] pages) => _pages = pages;

    /// <summary>Every tip gets its page now, so that its art is ready before it is first seen.</summary>
    public static TipCarousel Create(Func<Tip, EngineObject[]> page)
    {
        RectTransform[] pages =
            [.. DataFile.Load<Tip[]>("advert-tips").Select(tip => Widgets.Group(page(tip)).Named(tip.Title).Hidden())];
        return Widgets.Group(pages).Named("Tips").Owner.Add(new TipCarousel(pages));
    }

    // The calendar picks the first, so that every launch does not open on the same tip and no random number is spent.
    protected override void OnWake() => _index = Time.LocalNow.Minute % _pages.Length;

    protected override void OnEnable() => ShowNext();

    protected override void OnFrame()
    {
        _shownFor += Time.UnscaledDelta;
        if (_shownFor >= SecondsPerTip)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        _pages[_index].Owner.SetActive(false);
        _index = (_index + 1) % _pages.Length;
        _pages[_index].Owner.SetActive(true);
        _shownFor = 0;
    }
}
