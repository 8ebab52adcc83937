/*
 * Opens the debug console, enters -5 under the coins option, and pictures the options before and
 * after that entry, then the log.
 */
using Rivet.Platform.Debugging;

namespace Rivet.Playtest.Tours.Areas;

internal sealed class ConsoleStops : IArea
{
    public IEnumerable<Stop> Stops => [new("tabs", Tabs)];

    private static void Tabs(Visit game)
    {
        DebugConsole.Current.OpenOptions();
        game.Shot("options");
        game.Click("Console/Coins");
        game.Enter("-5");
        game.Wheel(-10);
        game.Shot("options after a refusal");
        game.Click("Console/Log");
        game.Shot("log");
    }
}
