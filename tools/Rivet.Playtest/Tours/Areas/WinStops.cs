/*
 * Both stops play a tiny generated level to its end with a bot, then photograph the panels that
 * follow. The level number decides the route: one number leads through the rating panel, the other
 * straight to the win panel.
 */
using Rivet.Game.UI;
using Rivet.Playtest.Bots;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>What follows a won level.</summary>
internal sealed class WinStops : IArea
{
    /// <summary>
    /// The hard stop saves this level, 4, and meets the rating panel; the easy stop saves 6 and
    /// expects none.
    /// </summary>
    private const int RatingLevel = 4;

    public IEnumerable<Stop> Stops =>
    [
        new("easy", Easy) { Start = ShortLevel(RatingLevel + 2, "Easy") },
        new("hard", Hard) { Start = ShortLevel(RatingLevel, "Hard") },
    ];

    /// <summary>
    /// The text is repeated once per level number, so a saved level of 6 has six entries and the
    /// last is the one played.
    /// </summary>
    public static GameStart ShortLevel(int level, string difficulty)
    {
        var text = $"name Plate\ndifficulty {difficulty}\ncolours 1\npiece plate still\n box pine 7,1,3\n screws top -2/0/2,0";
        return new GameStart
        {
            SavedLevel = level,
            Options = new GameOptions { Levels = () => LevelCatalog.FromTexts([.. Enumerable.Repeat(text, level)]) },
        };
    }

    private static void Easy(Visit game)
    {
        new CarefulBot(game, seed: 0).Play();
        WaitForWinPanel(game);
        game.Shot("easy");
        game.Click<WinPanel>("Next");
        game.Shot("coins flying", after: 0.7);
    }

    private static void Hard(Visit game)
    {
        new CarefulBot(game, seed: 0).Play();
        game.WaitFor<RateMePanel>();
        game.Shot("rating");
        game.Click<RateMePanel>("Star 4");
        game.Shot("rating chosen");
        game.Click<RateMePanel>("Rate");
        game.Shot("well done", after: 1.2);
        WaitForWinPanel(game);
        game.Shot("hard", after: 3.2);
        game.Click<WinPanel>("Triple");
        game.Shot("tripled", after: 1.7);
    }

    /// <summary>
    /// With adverts on, the advert is closed 0.3 seconds after the panel appears, before the caller
    /// photographs or clicks it.
    /// </summary>
    public static void WaitForWinPanel(Visit game)
    {
        game.WaitFor<WinPanel>();
        game.Run(0.3);
        if (game.HasAdverts)
        {
            game.CloseAdvert();
        }
    }
}
