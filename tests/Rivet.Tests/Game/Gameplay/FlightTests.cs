/*
 * Follows screws through the air from the model to the tray, and checks that they move smoothly,
 * land once and cost no allocations. The first test compares the screw's look on screen from frame
 * to frame. The second redirects a screw in flight and watches the arrival and verdict channels.
 * The last plays the same round twice and measures the second, when caches are already filled.
 */
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Scenes;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.Gameplay;

public sealed class FlightTests
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(50, 0, false)]
    [InlineData(-40, 10, false)]
    [InlineData(25, 3, true)]
    public void A_screw_crosses_to_its_hole_without_a_jump(float turn, float wheel, bool drillsMeanwhile)
    {
        using var game = TestGame.Start(Moves.Wall, config => config.autoRotate = false);
        game.Turn(turn);
        game.Wheel(wheel);
        game.Run(2);
        Assert.Equal(wheel > 0, game.Cameras.CurrentScale() > 1.1f);

        // In slow motion a frame's honest movement is far smaller than any jump.
        game.Config.screwOutTime = game.Config.moveToBoxTime = game.Config.screwInBoxTime = 10;
        var screw = game.StrayScrew();
        // This is the look before the tap, so the step from the model into flight is checked like
        // the later ones.
        var before = Look.Of(screw, game.Cameras);
        game.Tap(screw);
        for (var frame = 0; screw.State == BoxState.MovingIn; frame++)
        {
            // Drilling a hole in mid-flight alters the tray while the screw is under way, and its
            // path must absorb that without a visible jump.
            if (drillsMeanwhile && frame == 300)
            {
                game.Use(BoosterType.AddHole);
            }

            game.Step();
            var now = Look.Of(screw, game.Cameras);
            // The limits are for one frame: 5 pixels of movement, 1 percent of size, and 0.03 for
            // the change of both axes together.
            Assert.InRange(Vector2.Distance(before.Place, now.Place), 0, 5);
            Assert.InRange(now.Size / before.Size, 0.99f, 1.01f);
            Assert.InRange(Vector3.Distance(before.Forward, now.Forward) + Vector3.Distance(before.Up, now.Up), 0, 0.03f);
            before = now;
        }

        // After the loop, before holds the look of the frame in which the screw landed, so it can
        // be compared with the hole's own place on screen.
        var hole = game.Cameras.boxCamera.WorldToScreen(screw.Slot!.Transform.Position).XY();
        Assert.InRange(Vector2.Distance(before.Place, hole), 0, 1);
        Assert.InRange(before.Forward.Z, -1.01f, -0.99f);
    }

    [Theory]
    [InlineData(BoosterType.AddBoxSlot)]
    [InlineData(BoosterType.ClearWaitingHoles)]
    public void A_screw_sent_on_in_mid_air_lands_once_and_neither_loses_the_level_nor_closes_a_box_early(BoosterType booster)
    {
        using var game = TestGame.Start(Moves.Wall);
        var screw = game.FillWaitingHoles();
        // Recording starts once the holes are filled, with the last screw still in the air, so its
        // landing is among the recorded arrivals.
        var (verdicts, arrivals) = (Channels.Current.LevelFinished.Record(), Channels.Current.ScrewArrived.Record());

        game.Use(booster);
        game.RunUntil(() => game.FreeHoles > 0);
        Assert.Empty(arrivals);
        // The condition doubles as a check on each frame: until its arrival is reported the screw
        // counts as moving in, and no box may leave.
        game.RunUntil(() =>
        {
            var isFlying = !arrivals.Contains(screw);
            Assert.Equal(isFlying, screw.State == BoxState.MovingIn);
            Assert.False(isFlying && game.Boxes.Any(box => box.State == BoxState.MovingOut));
            return !isFlying;
        });

        // With the added box slot, the landing sends the last box off at once. With the cleared
        // holes, it doesn't.
        Assert.Equal(booster == BoosterType.AddBoxSlot, game.Boxes[^1].State == BoxState.MovingOut);
        Assert.Single(arrivals, screw);
        Assert.Empty(verdicts);
    }

    [Fact]
    public void Nothing_is_allocated_between_clicks_while_screws_fly_and_land_and_a_piece_swings()
    {
        // The plates swing clear of each other: the solver makes a body's list of contacts when it first touches something.
        const string plates = """
            name Plates
            colours 1 1 1 1
            turn 0
            piece plate repeat 2 0,9,0
              box oak 6,4,0.6
                screws front -2/0/2,-1/1
            """;
        using var game = TestGame.Start(plates, config => config.initWaitingSlotCount = 7);

        // The first round fills the caches and buffers that later ones reuse.
        PlayRound(game);
        game.Controller.RetryLevel();

        // Past the one frame in which the level reports its start.
        game.Run(2.5);
        Assert.Equal((0, 0), PlayRound(game));
    }

    /// <summary>
    /// Plays one round and returns what was allocated while screws fly and the piece swings, and
    /// then while the game idles.
    /// </summary>
    private static (long Busy, long Idle) PlayRound(TestGame game)
    {
        // Two of a colour at most, so that no box fills: choosing its successor is work that a click asked for.
        var piece = game.Wave.pieces.First(each => each.screws.Skip(1).Where(game.HasBoxFor).CountBy(screw => screw.ColorIndex)
            .All(colour => colour.Value < game.Config.screwPerBox));
        var atRest = piece.Transform.Rotation;
        // The first screw stays in, so the piece remains joined and swings on it instead of
        // falling.
        piece.screws.Skip(1).ToList().ForEach(game.Tap);
        // These frames let the work caused by the taps themselves finish before measuring starts.
        game.RunFrames(3);

        var busy = AllocatedIn(game, seconds: 1);
        // These checks prove that the measured second did contain landings and a swing, without
        // which a result of 0 would mean little.
        Assert.True(game.IsTrayAtRest);
        Assert.Equal(PieceState.Joined, piece.state);
        Assert.NotEqual(atRest, piece.Transform.Rotation);
        // The idle stretch runs 2 seconds past the wait before the model turns by itself, so that
        // turning is measured too.
        return (busy, AllocatedIn(game, game.Config.waitToRotateTime + 2));
    }

    private static long AllocatedIn(TestGame game, double seconds) => Allocations.Of(() => game.Run(seconds));

    /// <summary>A screw as the camera that draws it shows it: pixels, and axes in that camera's space.</summary>
    private readonly record struct Look(Vector2 Place, float Size, Vector3 Forward, Vector3 Up)
    {
        public static Look Of(Screw screw, CameraController cameras)
        {
            // A screw changes layer, and with it the camera that draws it, during its flight.
            // Measuring through the current camera makes the looks before and after that change
            // comparable.
            var camera = screw.renderers[0].Owner.Layer == Layers.Boxes ? cameras.boxCamera : cameras.gameplayCamera;
            var (eye, pose) = (camera.Transform, screw.Transform);
            var place = camera.WorldToScreen(pose.Position).XY();
            // The size is the distance in pixels between the centre and a point one world scale to
            // the camera's right, so it doesn't depend on how the screw is turned.
            var size = Vector2.Distance(place, camera.WorldToScreen(pose.Position + eye.Right * pose.WorldScale.X).XY());
            return new Look(place, size, eye.ToLocalDirection(pose.Forward), eye.ToLocalDirection(pose.Up));
        }
    }
}
