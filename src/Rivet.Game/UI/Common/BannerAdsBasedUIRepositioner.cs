/*
 * Shifts a rectangle, or one of its edges, by one of two offsets, depending on whether a banner is
 * shown. OnStart takes the current state from the ads service. From then on each
 * BannerChangedEvent goes through the same SetPanelOffset, for as long as the component is
 * enabled.
 */
using Vornex.Ads;
using Vornex.Core.Runtime.Events;
using Vornex.Core.Runtime.Extensions;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.UI;

/// <summary>Keeps a rectangle clear of the banner advert.</summary>
public sealed class BannerAdsBasedUIRepositioner : Component
{
    /// <summary>The rectangle to move, if not its own.</summary>
    public RectTransform? panel;
    public RepositionType repositionType;
    public float bannerOffset = 180;
    public float defaultOffset;

    private static AdsService Ads => ServiceManager.Require<AdsService>();

    public void SetPanelOffset(bool isBanner)
    {
        var (rect, offset) = (panel ?? RectTransform, isBanner ? bannerOffset : defaultOffset);
        switch (Ads.adsConfig.bannerPos)
        {
            // This case matches every side, so it must stay first: the edge cases below are only
            // for the other reposition type. It overwrites both axes: with an offset of 180, a
            // left banner gives (180, 0) and a top one (0, 180).
            case var side when repositionType is RepositionType.Anchor:
                rect.AnchoredPosition = side is BannerPos.Left or BannerPos.Right ? new(offset, 0) : new(0, offset);
                break;
            case BannerPos.Top:
                rect.SetTop(offset);
                break;
            case BannerPos.Bottom:
                rect.SetBottom(offset);
                break;
            case BannerPos.Left:
                rect.SetLeft(offset);
                break;
            case BannerPos.Right:
                rect.SetRight(offset);
                break;
        }
    }

    protected override void OnStart() => SetPanelOffset(Ads.IsBannerView());

    protected override void OnEnable() => EventManager.Instance.AddListener<BannerChangedEvent>(OnBannerChanged);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<BannerChangedEvent>(OnBannerChanged);

    private void OnBannerChanged(BannerChangedEvent e) => SetPanelOffset(e.isShown);
}
