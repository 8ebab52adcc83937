/*
 * Reaches the losing screens without playing a level to its loss. Box ends the level as lost,
 * while Magnet sets the state and fills the revive panel itself, then closes it to get to the lose
 * panel.
 */
using Rivet.Game.Data;
using Rivet.Game.UI;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>The revive offer with each of its boosters, and the lose panel.</summary>
internal sealed class LoseStops : IArea
{
    public IEnumerable<Stop> Stops => [new("box", Box), new("magnet", Magnet)];

    private static void Box(Visit game)
    {
        game.Controller.OnFinishLevel(isWin: false);
        game.WaitFor<RevivePanel>();
        game.Shot("revive with a box");
    }

    private static void Magnet(Visit game)
    {
        game.Controller.SetState(GameState.Lose);
        // Set before SetInfo, so that the count is already 0 when the panel is filled.
        game.Controller.reviveByAdsCount = 0;
        game.Panel<RevivePanel>().SetInfo(game.Profile.level, 0.62f, BoosterType.ClearWaitingHoles);
        game.Shot("revive for coins only");
        game.Click<RevivePanel>("Close");
        game.WaitFor<LosePanel>();
        game.Shot("level failed");
    }
}
