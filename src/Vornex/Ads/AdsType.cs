namespace Vornex.Ads;

/// <summary>The kinds of advert, each with a unit of its own.</summary>
public enum AdsType : byte
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
    MRec,
    InterstitialOpen,
    Native,
}
