using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.Gameplay;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Game.Gameplay;

/// <summary>Short runs of play that bring a level into the situation a test is about.</summary>
internal static class Moves
{
    /// <summary>Nine screws of each of four colours, all in view, so that two colours always lack a box.</summary>
    public const string Wall = """
        name Wall
        colours 1 1 1 1
        turn 0
        piece plate repeat 2 6.5,0,0 repeat 3 0,4.5,0
          box oak 6,4,0.6
            screws front -2/0/2,-1/1
        """;

    extension<T>(EventChannel<T> channel)
    {
        /// <summary>A list that grows with every notice from now on.</summary>
        public List<T> Record()
        {
            List<T> heard = [];
            channel.AddListener(heard.Add);
            return heard;
        }
    }

    extension(TestGame game)
    {
        public BoosterService Boosters => ServiceManager.Require<BoosterService>();

        /// <summary>The colours that no box on the tray takes.</summary>
        public int[] StrayColours => [.. game.Level.usedColorIndexes.Except(game.BoxColours)];

        public BoosterUseResult Use(BoosterType type) => game.Boosters.TryUseBooster(type, BoosterTriggerSource.User, false, 1);

        /// <summary>Taps a screw of each colour in turn, a frame apart, and returns the last.</summary>
        public Screw Take(params int[] colours)
        {
            Screw screw = null!;
            foreach (var colour in colours)
            {
                screw = game.FreeScrew(colour);
                game.Tap(screw);
                Assert.False(screw.IsInModel);
            }

            return screw;
        }

        public Screw FillFirstBox() => game.Take([.. Enumerable.Repeat(game.BoxColours[0], game.Config.screwPerBox)]);

        /// <summary>Takes all five waiting holes. The last screw, one of three of its colour, has only just set off.</summary>
        public Screw FillWaitingHoles()
        {
            var (few, many) = (game.StrayColours[0], game.StrayColours[1]);
            game.Take(few, few, many, many);
            game.Settle();
            return game.Take(many);
        }

        /// <summary>Clicks the middle of a piece, as the hammer wants it.</summary>
        public void Strike(Piece piece) => game.Tap(game.Cameras.gameplayCamera.WorldToScreen(piece.Transform.Position).XY());

        public void Pause() => game.Controller.PauseGame(true, false);

        public void Resume()
        {
            game.Controller.PauseGame(false, true);
            game.Run(0.4);
        }

        public void GoHome()
        {
            game.Controller.ClearLevel();
            game.Controller.SetState(GameState.PreStart);
        }
    }
}
