namespace Rivet.Scenes.Adverts;

/// <summary>
/// The words of the advertiser whose adverts the local mediation plays, from <c>content/data/advert-copy.json</c>. The
/// advertiser and its product are made up; they stand in for whoever would have paid for the space.
/// </summary>
internal sealed record AdvertCopy(string Advertiser, string Product, string Slogan, string Sticker);
