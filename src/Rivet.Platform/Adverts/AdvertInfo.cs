namespace Rivet.Platform.Adverts;

/// <summary>The advert that a notice is about.</summary>
public sealed record AdvertInfo(AdvertFormat Format, string UnitId)
{
    /// <summary>The format as revenue reports name it.</summary>
    public string FormatName => Format switch
    {
        AdvertFormat.Interstitial => "INTER",
        AdvertFormat.Rewarded => "REWARDED",
        AdvertFormat.AppOpen => "APPOPEN",
        AdvertFormat.Banner => "BANNER",
        _ => "MREC",
    };

    public string NetworkName { get; init; } = "";
    public string Placement { get; init; } = "";

    /// <summary>What an impression pays, in US dollars.</summary>
    public double Revenue { get; init; }

    /// <summary>Why a load or a show failed.</summary>
    public string ErrorMessage { get; init; } = "";
}
