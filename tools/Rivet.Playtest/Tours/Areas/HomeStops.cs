/*
 * Goes to the home screen from different saved levels and pictures it. The stops share Arrive:
 * Features changes the piggy bank before calling it, and Tabs clicks in the bottom bar afterwards.
 */
using Rivet.Game.PiggyBank;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Services;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>The home screen with each kind of bubble on its path, and the bar beneath it.</summary>
internal sealed class HomeStops : IArea
{
    public IEnumerable<Stop> Stops =>
    [
        new("first level", static game => Arrive(game, "first level")) { Start = new() { SavedLevel = 1 }, HasAdverts = false },
        new("hard level", static game => Arrive(game, "hard level")) { Start = new() { SavedLevel = 10 }, HasAdverts = false },
        new("features", Features) { Start = new() { SavedLevel = 13 } },
        new("tabs", Tabs),
    ];

    private static void Arrive(Visit game, string shot)
    {
        Navigation.GoHome();
        game.Shot(shot);
    }

    private static void Features(Visit game)
    {
        var bank = ServiceManager.Require<PiggyBankService>();
        // Done before going home, so that the screen is pictured with these coins in the bank.
        // Adding the whole MaxCoin saves looking up what the bank already holds.
        bank.AddCoin(bank.MaxCoin);
        Arrive(game, "features");
    }

    private static void Tabs(Visit game)
    {
        Arrive(game, "path");
        game.Click<BottomPanel>("Soon");
        game.Shot("locked tab");
    }
}
