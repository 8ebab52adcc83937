namespace Vornex.Ads;

/// <summary>The edge of the screen at which the banner stands.</summary>
public enum BannerPos
{
    Top,
    Bottom,
    Left,
    Right,
}
