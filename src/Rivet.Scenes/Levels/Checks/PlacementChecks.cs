/*
 * Tests the colliders of one wave against each other and reports overlapping bodies and badly
 * placed screws. Run compares each piece and screw with those before it, so a pair is told once,
 * at the later one. It returns the faulty screws, which Dismantling.Check can take as excused.
 * CheckWaiting is separate: it asks whether the next wave, small and waiting, covers screws of the
 * one being played.
 */
using Rivet.Scenes.Levels.Geometry;

namespace Rivet.Scenes.Levels.Checks;

/// <summary>Finds things in each other's way within one wave.</summary>
internal static class PlacementChecks
{
    // Half-way to the floor, a head is a sliver from the best side of the orbit.
    private const float LowestFacing = -0.5f;

    /// <returns>The screws that are at fault.</returns>
    public static List<PlacedScrew> Run(PlacedWave wave, Faults faults)
    {
        // Astray screws count as faulty from the start, but are neither tested nor reported here.
        var faulty = wave.Pieces.SelectMany(piece => piece.Screws).Where(screw => screw.Spot.IsAstray).ToList();
        var screws = new List<PlacedScrew>();
        foreach (var (index, piece) in wave.Pieces.Index())
        {
            foreach (var earlier in wave.Pieces.Take(index))
            {
                CheckOverlap(piece, earlier, faults);
            }

            foreach (var screw in piece.Screws.Where(screw => !screw.Spot.IsAstray))
            {
                // Only the first fault is told, and the order matters: CoverFault searches the
                // screw's own piece as well, and relies on OwnFault having ruled that out.
                if ((OwnFault(screw, piece) ?? NeighbourFault(screw, screws) ?? CoverFault(screw, wave)) is { } reason)
                {
                    faults.Add(screw.Spot.Line, $"{screw} of {piece} {reason}", topic: screw.Spot.Label);
                    faulty.Add(screw);
                }

                // A faulty screw is kept too, so that later ones are still compared with it.
                screws.Add(screw);
            }
        }

        return faulty;
    }

    /// <summary>A waiting wave stops no screw, so it must not look as if it did.</summary>
    public static void CheckWaiting(PlacedWave wave, PlacedWave before, Faults faults)
    {
        // A scale of 0 cannot be inverted, and a wave that small covers nothing.
        if (!Matrix4x4.Invert(wave.WaitingPose(before), out var intoWave))
        {
            return;
        }

        var shapes = wave.Shapes;
        foreach (var screw in before.Pieces.SelectMany(piece => piece.Screws))
        {
            // The screw's space is moved into the waiting wave, whose colliders then stay as they
            // are. At a scale of 0.3 the space grows by 1 / 0.3, so its radius of 0.3 becomes 1.
            var space = screw.WayOutIn(intoWave);
            if (shapes.Any(shape => shape.Collider.Overlaps(space)))
            {
                faults.Add(wave.Line, $"while it waits, this wave covers {screw} of line {screw.Spot.Line}", topic: "waiting");
            }
        }
    }

    private static void CheckOverlap(PlacedPiece piece, PlacedPiece other, Faults faults)
    {
        // Bodies only: a decoration may reach into another piece.
        foreach (var shape in piece.Body)
        {
            foreach (var met in other.Body.Where(met => shape.Collider.Overlaps(met.Collider)))
            {
                var wayOut = shape.Collider.WayOutOf(met.Collider);
                // Both colliders are drawn in by Inset, so the visible solids overlap by two
                // insets more than the colliders do.
                wayOut += wayOut.Normalized() * (2 * Solid.Inset);
                faults.Add(
                    shape.Line,
                    $"{piece} ({Extent.Of(shape)}) overlaps {other} of line {met.Line} ({Extent.Of(met)}) "
                    + $"by {Faults.Show(wayOut.Length())}; a move of {Faults.Show(wayOut)} frees it",
                    topic: $"overlap {met.Line}");
            }
        }
    }

    private static string? OwnFault(PlacedScrew screw, PlacedPiece piece)
    {
        if (screw.Normal.Y < LowestFacing)
        {
            return "faces down, where the camera never goes";
        }

        return (piece.ShapeIn(screw.WayOut) ?? piece.ShapeIn(screw.Head)) is { } shape
            ? $"is blocked by its own {(shape.IsDecor ? "decoration" : "piece")}, line {shape.Line} ({Extent.Of(shape)}); "
                + $"it needs 0.5 free around it and {Faults.Show(PlacedScrew.Clearance)} in front"
            : null;
    }

    private static string? NeighbourFault(PlacedScrew screw, List<PlacedScrew> earlier) =>
        earlier.Find(other => other.Head.Overlaps(screw.Head)) is { } met
            ? $"is inside {met} of line {met.Spot.Line}: they are {Faults.Show(Vector3.Distance(screw.Point, met.Point))} apart"
            : null;

    /// <summary>
    /// A piece that also reaches into the way out is a proper cover, which Dismantling deals with.
    /// This finds the one that swallows the head and yet would let the screw out.
    /// </summary>
    private static string? CoverFault(PlacedScrew screw, PlacedWave wave) =>
        wave.Pieces.Find(other => other.ShapeIn(screw.Head) is not null && other.ShapeIn(screw.WayOut) is null) is { } cover
            ? $"has its head in {cover} ({Extent.Of(cover.ShapeIn(screw.Head)!)}), which does not block it; "
                + "keep 0.5 from its edge, or cover it with something 0.4 thick or more"
            : null;
}
