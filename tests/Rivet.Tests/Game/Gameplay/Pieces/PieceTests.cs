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
}
