using Rivet.Engine.Input;
using Rivet.Game.Gameplay;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.Gameplay.Pieces;

public sealed class PieceTests
{
    [Theory]
    [InlineData("piece arm", true)]
    [InlineData("piece arm still", false)]
    public void On_its_last_screw_a_piece_swings_unless_it_is_still(string arm, bool swings)
    {
        using var game = TestGame.Start(Fixtures.Swinging.Replace("piece arm", arm));
        var piece = game.Piece("arm");
        var (start, pivot) = (piece.Transform.Position, piece.screws[1].Transform.Position);
        var pivotOnPiece = piece.Transform.ToLocalPoint(pivot);

        game.Tap(piece.screws[0]);

        Assert.Equal(swings, game.TryRunUntil(() => piece.Transform.Position.Y < start.Y - 1.5f, limitSeconds: 2));
        Assert.Equal(PieceState.Joined, piece.state);
        Assert.InRange(Vector3.Distance(pivotOnPiece, piece.Transform.ToLocalPoint(pivot)), 0, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_free_piece_falls_with_its_decoration_and_ends_out_of_view_or_in_the_dead_zone(bool isRendering)
    {
        using var game = TestGame.Start(Fixtures.Swinging + "\n  decor ball coral 1 at 2,3,0");
        var piece = game.Piece("arm");
        var decoration = Assert.Single(piece.Owner.GetAllInChildren<AttachToPiece>());
        var height = decoration.Transform.Position.Y;
        var screws = piece.screws.ToList();

        // A piece that is never seen never leaves the view, so only the dead zone can end it.
        game.Cameras.SetRendering(isRendering);
        game.RunFrames(2);
        screws.ForEach(screw => game.Controller.CheckTakeOutScrew(screw));
        game.RunUntil(() => decoration.Transform.Position.Y < height - 5);
        Assert.Equal(PieceState.Detached, piece.state);

        game.RunUntil(() => piece.IsDestroyed, limitSeconds: 5);
        Assert.True(decoration.IsDestroyed);
        Assert.DoesNotContain(piece, game.Wave.pieces);
    }

    // A cube freed straight over screws: across the gap between two blocks, where it settles corner down between their
    // edges, or flat on a block. Its screws' hop is barely one, so that it falls back where it was.
    private const string Gap = """
        name Gap
        colours 1 1
        piece left still
          box teal 3.8,0..3.8,3.8 at -3.8,0,0
            screws top -0.9/0.9,0
        piece right still
          box teal 3.8,0..3.8,3.8 at 3.8,0,0
            screws top -0.9/0.9,0
        """;

    private const string Floor = """
        name Floor
        colours 1 1
        piece base still
          box teal 9,0..3.8,3.8
            screws top -3/-1/1/3,0
        """;

    [Theory]
    [InlineData(Gap, "0.3,0,0")]
    [InlineData(Gap, "-0.6,0,-0.4")]
    [InlineData(Floor, "0.3,0,0")]
    [InlineData(Floor, "-3.5,0,0.3")]
    public void A_free_piece_at_rest_over_screws_is_shaken_off_by_the_arrow_keys(string model, string place)
    {
        using var game = WithLooseCube(model, place, out var cube);
        Assert.False(cube.IsDestroyed);
        Assert.Contains(game.Screws, screw => !screw.CanTakeOut());

        Key[] shakes = [Key.Right, Key.Left, Key.Up, Key.Down];
        for (var turn = 0; turn < 20 && !cube.IsDestroyed; turn++)
        {
            game.Host.Input.SetKey(shakes[turn % shakes.Length], isDown: true);
            game.Run(0.5);
            game.Host.Input.SetKey(shakes[turn % shakes.Length], isDown: false);
        }

        Assert.True(cube.IsDestroyed);
        Assert.All(game.Screws, screw => Assert.True(screw.CanTakeOut()));
    }

    // A level shake would only rub the piece against what it lies on, so it lifts as it pushes. A pause or the waiting
    // hammer leaves what lies about where it is, though physics goes on under them.
    [Theory]
    [InlineData(null, true)]
    [InlineData("Menu", false)]
    [InlineData("Boosters/Hammer", false)]
    public void A_shake_lifts_a_loose_piece_as_it_pushes_it_and_only_while_the_level_is_played(string? button, bool moves)
    {
        using var game = WithLooseCube(Floor, "0.3,0,0", out var cube);
        if (button is not null)
        {
            game.Click(button);
            game.Run(1);
        }

        var start = cube.Transform.Position;
        var highest = start.Y;
        game.Host.Input.SetKey(Key.Right, isDown: true);
        for (var frame = 0; frame < 18; frame++)
        {
            game.Step();
            highest = MathF.Max(highest, cube.Transform.Position.Y);
        }

        var moved = cube.Transform.Position - start;
        if (moves)
        {
            Assert.True(highest - start.Y > 0.5f && moved.X > 0.5f, $"Rose by {highest - start.Y}, moved by {moved}.");
        }
        else
        {
            Assert.Equal(Vector3.Zero, moved, (a, b) => Vector3.Distance(a, b) < 0.01f);
        }
    }

    // The cube falls in place, with a push too small to carry it anywhere, and comes to rest.
    private static TestGame WithLooseCube(string model, string place, out Piece cube)
    {
        var game = TestGame.Start(model + $"""

            piece cube still push 0,0.01,0
              box coral 4.1,4.3..8.4,4.1 at {place}
                screws front -1/1,0
            """);
        cube = game.Piece("cube");
        game.Tap(cube.screws[0]);
        game.Run(0.3);
        game.Tap(cube.screws[0]);
        game.Run(2);
        return game;
    }
}
