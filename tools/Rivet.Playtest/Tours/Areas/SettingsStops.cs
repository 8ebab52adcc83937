/*
 * Each stop drives its own new game, so neither depends on panels the other left open.
 */
using Rivet.Game.UI;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>The settings in a level and at home, and the developers' screens behind them.</summary>
internal sealed class SettingsStops : IArea
{
    public IEnumerable<Stop> Stops => [new("settings", Settings), new("session info", SessionInfo)];

    private static void Settings(Visit game)
    {
        var settings = game.Panel<SettingPanel>();
        settings.SetInfo(showButtons: true);
        game.Shot("in a level");

        // The count comes from the button itself: if it requires 5 taps, this clicks five times,
        // and a changed requirement needs no edit here.
        for (var tap = 0; tap < settings._multipleTapButton.requiredTapCount; tap++)
        {
            game.Click("Hidden entry");
        }

        game.Enter("a wrong guess");
        game.Shot("password");
        game.Click("Cancel");

        game.Click<SettingPanel>("Home");
        game.Run(1);
        game.CloseAdvert();
        game.Run(1);
        // The same panel is filled again without its level buttons for the picture at home.
        settings.SetInfo(showButtons: false);
        game.Shot("at home");
    }

    private static void SessionInfo(Visit game)
    {
        game.Panel<SessionInfoPanel>().Show();
        game.Shot("session info");
    }
}
