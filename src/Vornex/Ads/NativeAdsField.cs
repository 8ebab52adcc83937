namespace Vornex.Ads;

/// <summary>The pieces from which a native advert is laid out.</summary>
public enum NativeAdsField
{
    Price,
    Store,
    StarRating,
    BodyText,
    AdvertiserText,
    HeadlineText,
    IconTexture,
    ImageTextures,
    ResponseInfo,
    AdChoicesLogoTexture,
    CallToActionText,
}
