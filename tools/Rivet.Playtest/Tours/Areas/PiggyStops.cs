/*
 * Pictures the piggy bank while it is still filling, then wins the level so that the reward tops
 * it up, and breaks it when its panel follows the win panel.
 */
using Rivet.Game.PiggyBank;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Services;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>The piggy bank, from a win that feeds it to its breaking.</summary>
internal sealed class PiggyStops : IArea
{
    public IEnumerable<Stop> Stops => [new("bank", Bank) { Start = WinStops.ShortLevel(16, "Easy") }];

    private static void Bank(Visit game)
    {
        var bank = ServiceManager.Require<PiggyBankService>();
        // In an empty bank this leaves room for just one win: with a maximum of 1000 and 50 per
        // level it adds 950, and the win below brings the rest.
        bank.AddCoin(bank.MaxCoin - game.Config.rewardPiggyBankPerLevel);
        game.Panel<PiggyBankPanel>().SetInfo(0);
        game.Shot("saving");
        game.Click<PiggyBankPanel>("Continue");
        game.WaitUntilPlayable();

        game.Profile.hasRated = true;
        game.Controller.OnFinishLevel(true);
        WinStops.WaitForWinPanel(game);
        game.Shot("win", after: 3);
        game.Click<WinPanel>("Next");
        game.Shot("coins flying", after: 0.9);

        game.WaitFor<PiggyBankPanel>();
        game.Shot("full");
        game.Click<PiggyBankPanel>("Break");
        game.Shot("breaking", after: 0.7);
    }
}
