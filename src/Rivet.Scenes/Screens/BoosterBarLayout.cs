/*
 * Builds the row of booster buttons and the hammer hint as siblings in one group at the foot of
 * the screen, so that either can stand in the same place. Build hands the panel the row's
 * CanvasGroup and the hint's object, which are its handles for switching between them. Counts do
 * not pass through the panel, because each button's item listens to the booster count channel
 * itself.
 */
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.UI;
using Rivet.Scenes.Adverts;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The boosters, or the hint while the hammer waits. Both fit between the model and the banner.</summary>
internal static class BoosterBarLayout
{
    /// <summary>
    /// Shared by the whole strip and by each button in it, so the two must change together.
    /// </summary>
    private const float Height = 176;

    public static RectTransform Build(InGamePanel panel)
    {
        // The enum's numeric order sets the order of the row, and a new booster type gets a button
        // here without further code.
        var bar = Row(44, Enum.GetValues<BoosterType>().Except([BoosterType.None]).Select(Booster))
            .Named("Boosters");
        panel.boostersGo = bar.Owner.Add<CanvasGroup>();
        var place = Group(bar, HammerHint(panel)).Named("Bottom").Sized(1080, Height).Pivoted(Anchor.Bottom);
        return AboveBanner(floor: 86, place.At(Anchor.Bottom, 0, 4));
    }

    private static Button Booster(BoosterType type)
    {
        var item = new BoosterUIItem { _boosterType = type };
        item.countTxt = Badge("0").Sized(64).At(Anchor.TopRight, -14, -28);
        item.countGo = item.countTxt.Whole.Owner;
        // The plus has the same corner, offset and size as the count badge, so the two would cover
        // each other if both were shown.
        item.plusGo = Badge("", Theme.Go).Named("Plus").Sized(64).At(Anchor.TopRight, -14, -28)
            .With(Picture("icon-plus").Sized(40)).Whole.Owner;
        var button = PictureButton(184, Height, item.OnClick,
            Card(176, 144, Theme.Blue).At(0, 4).With(Well(150, 112).At(0, 4)),
            item.icon = Picture().Sized(120).At(0, 22),
            Pill(172, 48).At(Anchor.Bottom, 0, 26).With(item.boosterNameTxt = Label(size: 32).Stretched(8, 0, 8, 0)),
            item.countGo,
            item.plusGo);
        button.Owner.Add(item);
        button.Owner.Listen(Channels.Current.BoosterCount, item.OnBoosterCountUpdate);
        return button.Named(type.GetName());
    }

    private static SceneObject HammerHint(InGamePanel panel)
    {
        var hammer = Picture("hammer").Sized(150).At(Anchor.Left, 100, 10);
        hammer.Owner.Add<Floating>();
        return panel.breakPieceGo = Card(980, 160).Named("Hammer hint").Solid().Hidden().With(
            hammer,
            Ink("Click a piece to smash it!").Wrapped(400, 120).At(-90, 4),
            Button("Cancel", Theme.Close, panel.CancelBreakPiece, 270, 116).At(Anchor.Right, -165, 6)).Owner;
    }
}
