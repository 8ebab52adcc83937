namespace Rivet.Platform.Adverts;

/// <summary>The shapes in which adverts come. The first three fill the screen.</summary>
public enum AdvertFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MediumRectangle,
}
