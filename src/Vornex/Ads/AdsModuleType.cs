namespace Vornex.Ads;

/// <summary>The networks that settings can name. Not every one has a module.</summary>
public enum AdsModuleType : byte
{
    ApplovinMax,
    YodoAds,
    AmazonAds,
    Admob,
    AdmobNative,
}
