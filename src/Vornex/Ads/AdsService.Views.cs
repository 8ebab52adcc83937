/*
 * Passes banner, medium rectangle and native requests to the module, with the showing of the first
 * two behind the editor check and the switches in adsConfig. Without a module nothing is shown,
 * and the questions answer false or null. ShowBanner and HideBanner raise BannerChangedEvent after
 * the module has acted, so that listeners learn the resulting state.
 */
namespace Vornex.Ads;

// The kinds that share the screen with the game: banner, medium rectangle and native.
public sealed partial class AdsService
{
    private readonly BannerChangedEvent bannerChangedEvent = new();

    public void InitBanner() => _adsModule?.InitializeBannerAds();

    public bool IsBannerView() => _adsModule?.IsBannerView() ?? false;

    public void ShowBanner(BannerPos bannerPos)
    {
        if (!IsEditorBlocked && adsConfig.shouldShowBanner && !noAds)
        {
            _adsModule?.ShowBanner(bannerPos);
            RaiseBannerChanged();
        }
    }

    public void HideBanner(BannerPos bannerPos)
    {
        _adsModule?.HideBanner(bannerPos);
        RaiseBannerChanged();
    }

    /// <summary>Stores the switch and applies it. Raising <see cref="BannerChangedEvent"/> is left to the caller.</summary>
    public void SetShouldShowBanner(bool shouldShow)
    {
        adsConfig.shouldShowBanner = shouldShow;
        // Switching on while noAds or isFakeAds is set takes the second branch and hides the
        // banner. In a blocked editor neither branch runs, and only the stored switch changes.
        if (shouldShow && MayInterrupt)
        {
            _adsModule?.ShowBanner(adsConfig.bannerPos);
        }
        else if (!IsEditorBlocked)
        {
            _adsModule?.HideBanner(adsConfig.bannerPos);
        }
    }

    public void InitMRec() => _adsModule?.InitializeMRec();

    public void SetShouldMRec(bool shouldShow) => adsConfig.shouldShowMRec = shouldShow;

    public void ShowMRec() => ShowMRec(adsConfig.mRecPos);

    public void ShowMRec(MRecPos pos)
    {
        if (!IsEditorBlocked && adsConfig.shouldShowMRec)
        {
            _adsModule?.ShowMRec(pos);
        }
    }

    public void HideMRec() => _adsModule?.HideMRec();

    public bool CanShowNativeAds() => adsConfig.shouldShowNative && IsNativeAdsLoaded();

    public bool IsNativeAdsLoaded() => _adsModule?.IsNativeAdsLoaded() ?? false;

    public object? GetNativeAdsInfo(NativeAdsField field) => _adsModule?.GetNativeAdsInfo(field);

    public bool RegisterNativeAdsInfo(NativeAdsField field, SceneObject sceneObject) =>
        _adsModule?.RegisterNativeAdsInfo(field, sceneObject) ?? false;

    private void RaiseBannerChanged()
    {
        // The module is asked, not the request repeated: when ShowBanner has no effect, as with
        // AdmobModule, the event carries false.
        bannerChangedEvent.isShown = IsBannerView();
        bannerChangedEvent.Trigger();
    }
}
