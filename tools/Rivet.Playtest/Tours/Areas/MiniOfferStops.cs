/*
 * Pictures the small offers under three kinds of panel, and the booster popup at an earlier level.
 * Offered goes through its panels within one level, so each has to be closed or collected, and the
 * level playable again, before the next is opened.
 */
using Rivet.Game.Data;
using Rivet.Game.UI;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>The small offers under the booster popup, the revive offer and the win panel.</summary>
internal sealed class MiniOfferStops : IArea
{
    public IEnumerable<Stop> Stops =>
    [
        new("offered", Offered) { Start = new() { SavedLevel = 12 } },
        new("too early", TooEarly) { Start = new() { SavedLevel = 3 } },
    ];

    private static void Offered(Visit game)
    {
        foreach (var type in Enum.GetValues<BoosterType>().Except([BoosterType.None]))
        {
            game.Panel<GetBoosterPanel>().SetInfo(type);
            game.Shot(type.GetName());
            game.Click<GetBoosterPanel>("Close");
            game.WaitUntilPlayable();
        }

        // The same level is ended twice. Taking the offer on the revive panel brings it back into
        // play, and only then can it be won for the win panel's offer.
        game.Controller.OnFinishLevel(isWin: false);
        game.Shot("revive");
        game.Click<RevivePanel>("Take");
        game.Shot("revive taken", after: 1.5);
        game.Click("Collect");
        game.WaitUntilPlayable();

        game.Profile.hasRated = true;
        game.Controller.OnFinishLevel(isWin: true);
        WinStops.WaitForWinPanel(game);
        game.Shot("win", after: 3.2);
        game.Click<WinPanel>("Take");
        game.Click("Collect");
        game.Shot("win without adverts");
    }

    private static void TooEarly(Visit game)
    {
        game.Panel<GetBoosterPanel>().SetInfo(BoosterType.AddHole);
        game.Shot("booster");
    }
}
