/*
 * One stop follows the wheel from its first spin to its last, waiting on the panel's state where
 * the length of a turn matters.
 */
using Rivet.Game.LuckySpin;
using Rivet.Game.UI;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>The wheel at each of its prices, while it turns, and with its prize.</summary>
internal sealed class SpinStops : IArea
{
    public IEnumerable<Stop> Stops => [new("wheel", Wheel) { Start = new() { SavedLevel = 13 } }];

    private static void Wheel(Visit game)
    {
        Navigation.GoHome();
        var panel = game.Panel<LuckySpinPanel>();
        panel.Show();
        game.Shot("free");
        game.Click<LuckySpinPanel>("Spin");
        game.Shot("turning", after: 2.6);
        game.RunUntil(() => !panel.IsSpinning);
        game.Shot("prize", after: 1.1);
        game.Shot("for an advert", after: 3);
        // Without adverts the visit ends here, so the later spins appear only in the advert pass.
        if (!game.HasAdverts)
        {
            return;
        }

        // Counting starts at 1 because the free spin is already used: a maximum of 5 leaves four
        // here.
        for (var spin = 1; spin < LuckySpinData.MAX_SPIN; spin++)
        {
            game.Click<LuckySpinPanel>("Spin");
            game.WatchAdvert();
            game.RunUntil(() => panel.spinResult.Owner.IsActive);
        }

        game.Shot("over", after: 4.2);
    }
}
