/*
 * Builds the starter pack's popup around a single PackageBundle. The bundle is created bare,
 * because the PackageCards helpers need it before there is an object to own it, and it joins the
 * offer's object once that is built. The panel holds the same instance.
 */
using Rivet.Game.Shop;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The starter pack's offer: the present in front of turning rays, what is in it, and its price.</summary>
internal static class StarterPackLayout
{
    public static StarterPackOfferPanel Build() => Popup<StarterPackOfferPanel>(Content, height: 1280);

    private static EngineObject[] Content(StarterPackOfferPanel panel)
    {
        var bundle = new PackageBundle();
        var contents = PackageCards.Contents(bundle, 14).At(0, -224);
        // Enlarges the finished contents as a whole, spacing included, by about a quarter.
        contents.Transform.LocalScale = new Vector3(1.24f);
        var offer = Group(
            Card(740, 580, Theme.Violet).At(0, 236).With(
                panel.glow = Picture("theme-sunburst").Sized(560).At(0, 6),
                PackageCards.Cover(bundle, 480).At(0, 30)),
            Pill(420, 76).At(0, -48).With(Label("One time only!").Sized(360, 58)),
            contents,
            PackageCards.BuyButton(bundle, 540, 160).At(Anchor.Bottom, 0, 178));
        (panel.packageId, panel.packageBundle) = (PackageIds.StarterPack, offer.Owner.Add(bundle));
        return [offer, bundle.titleTxt = Ribbon(), CloseButton(panel.Hide)];
    }
}
