/*
 * Plays levels to a win or a loss and checks when the verdict falls, what it changes and what can
 * put it off. Moves brings each game to the edge of a verdict, often with the last screw still on
 * its way, and the test then pauses, uses a booster or lets time run. Channel recorders are
 * attached before the deciding move, because they hear only what comes after.
 */
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.UI;
using Rivet.Scenes;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.Gameplay;

public sealed class VerdictTests
{
    private const string ThreeWaves = $"""
        {Fixtures.TwoWaves}
        wave scale 0
        piece third
          box oak 7,1,3
            screws top -2/0/2,0
        """;

    [Fact]
    public void Filling_every_box_wins_and_the_next_launch_enters_the_next_level()
    {
        using var game = TestGame.Start(Moves.Wall);
        var completed = Channels.Current.BoxCompleted.Record();
        game.Controller.easyPoint = 3;

        game.Win();
        game.RunUntil(() => game.Boxes.Count == 0);
        // The wall's 36 screws fill 12 boxes of three. A win also clears the easy points and moves
        // the profile to level 2.
        Assert.Equal((12, 0, 2), (completed.Count, game.Controller.easyPoint, game.Profile.level));

        game.Restart();
        game.WaitUntilPlayable();
        Assert.Equal((2, 36), (game.Level.LevelIndex, game.Screws.Count()));
    }

    [Fact]
    public void Waves_follow_each_other_and_only_the_last_wins()
    {
        using var game = TestGame.Start(ThreeWaves);
        for (var wave = 0; wave < 2; wave++)
        {
            game.FillFirstBox();
            game.RunFrames(2);
            // The wave index moves on within two frames, before the new wave has any screws, and
            // the state must not pass through a win in that gap.
            Assert.Equal((wave + 1, GameState.Playing), (game.Level.currentWaveIndex, game.State));
            Assert.Empty(game.Screws);
            // FillFirstBox reads the first box's colour once, at its start, so the tray has to be
            // at rest and the new screws in place before the next round.
            game.RunUntil(() => game.Screws.Count() == 3 && game.IsTrayAtRest);
        }

        game.FillFirstBox();
        game.Step();
        Assert.Equal(GameState.Win, game.State);
    }

    [Fact]
    public void The_level_is_lost_when_a_screw_lands_in_the_last_hole_and_then_takes_no_taps()
    {
        using var game = TestGame.Start(Moves.Wall);
        var last = game.FillWaitingHoles();
        game.RunUntil(() => game.HasVerdict);
        Assert.Equal((GameState.Lose, BoxState.Ready, 1), (game.State, last.State, game.Profile.level));

        // Between the refused offer and the lose panel, nothing covers the model.
        game.Click<RevivePanel>("Close");
        game.Run(0.5);
        // A screw whose box has room is chosen, so that only the lost level can be the reason why
        // the tap does nothing.
        var wanted = game.Screws.First(game.HasBoxFor);
        game.Tap(wanted);
        Assert.True(wanted.IsInModel);
    }

    // Only the easiest colour is drawn, and the weight of a waiting screw decides whether that is a colour that waits.
    [Theory]
    [InlineData(true, GameState.Playing)]
    [InlineData(false, GameState.Lose)]
    public void A_leaving_box_postpones_the_loss_until_its_successor_has_taken_what_it_can(bool takesWaiting, GameState verdict)
    {
        // A lower score means an easier colour: -10 pulls the draw towards colours that wait, 10
        // pushes it away from them.
        using var game = TestGame.Start(Moves.Wall, config => config.screwInWaitingListScore = takesWaiting ? -10 : 10);
        game.Level.progressBoxColorRateByDifficulty = [new(100) { colorRates = [1, 0, 0, 0] }];
        var (strays, arrivals) = (game.StrayColours, Channels.Current.BoxArrived.Record());
        var wanted = game.BoxColours[0];
        // This leaves the first box one screw short and four of the five waiting holes taken. The
        // next two taps complete that box and then fill the fifth hole, so the tray is full while
        // a replacement is still due.
        game.Take(wanted, wanted, strays[0], strays[0], strays[1], strays[1]);
        game.Settle();
        game.Take(wanted, strays[0]);
        game.RunUntil(() => arrivals.Count > 0 || game.HasVerdict);

        Assert.Equal((takesWaiting, verdict), (strays.Contains(Assert.Single(arrivals).ColorIndex), game.State));
    }

    [Theory]
    [InlineData(4, BoosterType.AddBoxSlot, false)]
    [InlineData(2, BoosterType.ClearWaitingHoles, false)]
    [InlineData(4, BoosterType.AddBoxSlot, true)]
    public void A_revive_makes_room_and_play_goes_on(int boxSlots, BoosterType offered, bool pausesMeanwhile)
    {
        // With four slots there is room for one more box, so that booster is offered; with two
        // there is none, and clearing the holes is offered instead.
        using var game = TestGame.Start(Moves.Wall, config => config.totalBoxPerLevel = boxSlots);
        game.Lose();
        Assert.Equal(offered, game.Boosters.GetAvailableBooster());

        Assert.Equal(BoosterUseResult.Success, game.Boosters.TryUseBooster(offered, BoosterTriggerSource.Revive, true, 1));
        game.Controller.ResumeLevel();
        if (pausesMeanwhile)
        {
            game.Pause();
            game.Run(1);
            Assert.Equal(GameState.Pause, game.State);
            game.Resume();
        }

        game.Run(3);
        Assert.Equal((GameState.Playing, 2), (game.State, game.Boosters.GetBoosterCount(offered)));
        // The loss left no hole free. A new box can take three screws of one colour, which frees
        // three, and clearing can free all five.
        Assert.InRange(game.FreeHoles, 3, 5);
    }

    [Theory]
    [InlineData(GameState.Pause)]
    [InlineData(GameState.UsingBreakPiece)]
    public void A_win_outside_play_is_announced_once_when_play_resumes(GameState interruption)
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        var verdicts = Channels.Current.LevelFinished.Record();
        game.FillFirstBox();
        if (interruption == GameState.Pause)
        {
            game.Pause();
        }
        else
        {
            game.Use(BoosterType.BreakPiece);
        }

        // The box is completed during the interruption, yet the profile stays at level 1 until
        // play resumes.
        game.Run(2);
        Assert.Equal((interruption, 1), (game.State, game.Profile.level));

        // This comes before Resume so that the waiting hammer is put away; in the pause case there
        // is no booster to cancel.
        game.Boosters.TryCancelCurrentBooster();
        game.Resume();
        Assert.Equal((GameState.Win, 2), (game.State, game.Profile.level));
        Assert.Equal([true], verdicts);
    }

    [Theory]
    [InlineData(false, GameState.Lose)]
    [InlineData(true, GameState.Playing)]
    public void A_loss_in_a_pause_is_judged_again_when_play_resumes(bool drills, GameState expected)
    {
        using var game = TestGame.Start(Moves.Wall);
        // The last screw is still in flight when the pause begins and lands in the fifth hole
        // under it. A hole drilled meanwhile makes room again, so judging at the landing alone
        // would give the wrong verdict.
        game.FillWaitingHoles();
        game.Pause();
        game.Settle();
        if (drills)
        {
            game.Use(BoosterType.AddHole);
        }

        game.Resume();
        Assert.Equal(expected, game.State);
    }
}
