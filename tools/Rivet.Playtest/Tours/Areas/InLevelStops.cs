/*
 * Pictures the panels that lie over a running level. Each stop starts from its own saved level and
 * sets up what it needs through panels and services instead of by play: stars are cast without
 * screws being taken, warnings are filled in directly, and boosters are used up in the profile.
 */
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Services;
using Vornex.PlayerProfile;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>The display around a level, its warnings and the booster popup.</summary>
internal sealed class InLevelStops : IArea
{
    public IEnumerable<Stop> Stops =>
    [
        new("display", Display) { Start = new() { SavedLevel = 12 } },
        new("warnings", Warnings) { Start = new() { SavedLevel = 5 } },
        new("boosters", Boosters) { Start = new() { SavedLevel = 6 } },
    ];

    private static void Display(Visit game)
    {
        game.Shot("start", after: 3);
        var display = game.Panel<InGamePanel>();
        // Stops at the first count that reaches 60% of the screws: with 32 the limit is 19.2, so
        // 20 is enough. No frames run inside the loop, so it ends only because CastProgressStar
        // itself raises the count.
        while (display.collectedScrewCount < game.Level.TotalScrewCount * 0.6f)
        {
            display.CastProgressStar(game.ModelCentre);
        }

        game.Shot("jar filling", after: 2.5);
        game.Click("Boosters/Hammer");
        game.Shot("hammer hint");
    }

    private static void Warnings(Visit game)
    {
        foreach (var difficulty in new[] { Difficulty.Normal, Difficulty.Hard })
        {
            game.Run(3);
            game.Panel<LevelDifficultyWarningPanel>().SetInfo(difficulty);
            game.Shot($"{difficulty}", after: 2);
        }
    }

    private static void Boosters(Visit game)
    {
        var stock = ServiceManager.Require<BoosterService>();
        var saved = ServiceManager.Require<ProfileService>().GetProfile<BoosterProfile>()!;
        foreach (var type in Enum.GetValues<BoosterType>().Except([BoosterType.None]))
        {
            // Uses up the whole stock, so that the click below leads to the offer to buy. This
            // changes the profile without going through the service, hence the event raised by
            // hand afterwards.
            saved.TryUseBooster(type, stock.GetBoosterCount(type));
            stock.boosterCountUpdateEvent.Raise(type);
            game.Click($"Boosters/{type.GetName()}");
            game.Shot($"buy {type.GetName()}");
            game.Click<GetBoosterPanel>("Close");
        }

        game.Shot("none left");
        // Uses up the advert allowance, so that the last picture shows the popup without it. The
        // loop relies on each purchase bringing the limit nearer.
        while (stock.CanShowBoosterAds(BoosterType.AddHole))
        {
            stock.BuyBoosterByAds(BoosterType.AddHole);
        }

        game.Click("Boosters/Drill");
        game.Shot("no adverts left");
    }
}
