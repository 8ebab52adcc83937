/*
 * Claims two rewards on the daily board and then up to four behind adverts, picturing the board
 * along the way.
 */
using Rivet.Game.DailyRewards;
using Rivet.Game.UI;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>The daily board, from a fresh day to the end of its advert chain.</summary>
internal sealed class DailyStops : IArea
{
    public IEnumerable<Stop> Stops => [new("board", Board) { Start = new() { SavedLevel = 8 } }];

    private static void Board(Visit game)
    {
        Navigation.GoHome();
        game.Panel<DailyRewardPanel>().Show();
        game.Shot("fresh");
        game.Click("Reward 1/Claim");
        game.Shot("coins in flight", after: 0.5);
        game.Click("Reward 2/Claim");
        // Ends early once the visit has no adverts. Pictures are taken after claims 2 and 4 only.
        for (var claims = 1; game.HasAdverts && claims <= 4; claims++)
        {
            game.Click("Adverts/Claim");
            game.WatchAdvert();
            if (claims % 2 == 0)
            {
                game.Shot($"{claims} videos watched", after: 4);
            }
        }
    }
}
