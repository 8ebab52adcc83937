/*
 * Checks that the soak run notices a broken game. One test plants a fault in a running level and
 * expects the command to fail with the matching complaint and a line for replaying it. The other
 * feeds a Census directly, to tell a steady leak from a single rise.
 */
using Rivet.Engine.Tweens;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Playtest.Driving;
using Rivet.Playtest.Soaking;
using Rivet.Tests.Support;

namespace Rivet.Tests.Playtest;

public class SoakCommandTests
{
    /// <summary>
    /// The key is a piece of the complaint that the fault must cause, and the action breaks the
    /// game in just that way.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> Faults = new()
    {
        ["Unexpected error"] = _ => Log.Error("planted"),
        ["is nowhere"] = game => game.Level.screws.RemoveAt(0),
        ["both in the model and set aside"] = game => game.Tray.hidingScrews.Add(game.Level.screws[^1]),
        ["is negative"] = game => game.Profile.Resources[ResourceType.Coin] = -1,
        ["2 levels exist"] = _ => GameData.Get<LevelDatabase>().GetLevel(1).Instantiate(),
        ["A loss was declared"] = game => game.Controller.OnFinishLevel(isWin: false),
        ["No playable level"] = game => game.Controller.inputController.SetInput(false),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_planted_fault_fails_the_soak_and_can_be_replayed(string complaint)
    {
        var output = new StringWriter();

        var exitCode = new SoakCommand(minutes: 30, seed: 8, seeds: 1, game =>
        {
            // The hook is also called while no level is being played, when most of these faults
            // would have nothing to break.
            if (GameController.Instance is { currentState: GameState.Playing, currentLevel: not null })
            {
                Faults[complaint](game);
            }
        }).Run(output);

        Assert.Equal(1, exitCode);
        Assert.Contains(complaint, output.ToString());
        Assert.Contains("Replay: soak --seed 8 --seeds 1", output.ToString());
    }

    [Fact]
    public void A_steady_leak_fails_the_census_and_a_single_step_does_not()
    {
        using var game = TestGame.Start(Fixtures.ManyColours);
        var census = new Census();
        void Count(int times, Func<int, bool> leaks)
        {
            for (var count = 0; count < times; count++)
            {
                // A delay this long keeps the tween alive for the whole test, so each one adds to
                // the count for good.
                _ = leaks(count) ? Tweening.DelayedCall(1000, () => { }) : null;
                census.Take(game.Host);
            }
        }

        // One extra tween at the fourth count and none after it is a step, which must pass.
        Count(12, count => count == 3);

        Assert.Contains("tweens grows", Assert.Throws<Violation>(() => Count(24, _ => true)).Message);
    }
}
