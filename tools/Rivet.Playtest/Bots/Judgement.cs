using Rivet.Engine.Rendering;
using Rivet.Game.Gameplay;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Bots;

/// <summary>How good a move looks to a player, from the tray and from the screws that they remember.</summary>
internal sealed class Judgement(GameDriver game, Memory memory)
{
    private const float WantedScrew = 4;
    private const float OtherScrew = 0.6f;

    // Nobody knows what lies under a piece, but a large one hides more.
    private const float UnknownPerUnitOfRadius = 0.4f;

    /// <summary>Of several screws that fit a box, the best is the one that brings a useful piece nearest to falling.</summary>
    public float WorthOfBoxing(Screw screw)
    {
        var piece = memory.PieceOf(screw);
        return GainFrom(piece) / (1 + HolesToFree(piece));
    }

    /// <summary>A waiting hole is best spent on freeing a piece, and on a colour that one box will clear with others.</summary>
    public float WorthOfParking(Screw screw)
    {
        var piece = memory.PieceOf(screw);
        var holes = Math.Max(1, HolesToFree(piece));
        var isAffordable = holes < game.FreeHoles;
        var alike = game.WaitingScrews.Count(waiting => waiting.ColorIndex == screw.ColorIndex) % game.Config.screwPerBox;
        var share = memory.Seen.Count(seen => seen.ColorIndex == screw.ColorIndex) / (float)memory.Seen.Count();
        return GainFrom(piece) / holes * (isAffordable ? 2 : 0.3f) + MathF.Min(alike, 1.3f) + share;
    }

    private float GainFrom(Piece piece)
    {
        var covered = memory.Seen.Where(screw => memory.CoverOf(screw) == piece);
        var radius = piece.Owner.Get<MeshRenderer>()?.Bounds.Radius ?? 0;
        return radius * UnknownPerUnitOfRadius + covered.Sum(screw => game.HasBoxFor(screw) ? WantedScrew : OtherScrew);
    }

    // A screw that is itself covered costs whatever its cover does, which is guessed at two more.
    private int HolesToFree(Piece piece) =>
        memory.Seen
            .Where(screw => memory.PieceOf(screw) == piece)
            .Sum(screw => (game.HasBoxFor(screw) ? 0 : 1) + (memory.CoverOf(screw) is { IsDestroyed: false } ? 2 : 0));
}
