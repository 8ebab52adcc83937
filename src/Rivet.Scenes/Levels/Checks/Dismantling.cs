/*
 * Plays a wave through without a player: it takes out the screws that are free and visible, drops
 * the pieces left without screws, and repeats until nothing more falls. The constructor works out
 * once which pieces lie in each screw's way. Covers follows those links alone, so it gives the
 * same answer before and after Check. Check uses up _standing, so it can run only once per
 * instance.
 */
using Rivet.Engine.Physics;
using Rivet.Scenes.Levels.Geometry;

namespace Rivet.Scenes.Levels.Checks;

/// <summary>Takes a wave apart in thought, to show that every screw gets free and can be seen.</summary>
internal sealed class Dismantling
{
    private const float SightRadius = 0.15f;
    private const float SightLength = 40;

    // The cosine of the most slanting view at which a head is still easy to click.
    private const float FlattestView = 0.3f;

    private readonly List<PlacedPiece> _standing;
    /// <summary>
    /// Keyed by screw instance, so look up with those from PlacedPiece.Screws; PlacedShape.Screws
    /// makes new ones at each reading.
    /// </summary>
    private readonly Dictionary<PlacedScrew, PlacedPiece[]> _blockers = [];

    public Dismantling(PlacedWave wave)
    {
        _standing = [.. wave.Pieces];
        foreach (var piece in wave.Pieces)
        {
            foreach (var screw in piece.Screws)
            {
                // The piece itself is left out, since PlacementChecks reports a screw blocked by
                // its own piece.
                _blockers[screw] = [.. wave.Pieces.Where(other => other != piece && other.ShapeIn(screw.WayOut) is not null)];
            }
        }
    }

    /// <summary>The pieces that must go before this one can.</summary>
    public HashSet<PlacedPiece> Covers(PlacedPiece piece)
    {
        var covers = new HashSet<PlacedPiece>();
        var open = new Stack<PlacedPiece>([piece]);
        while (open.TryPop(out var next))
        {
            // Covers.Add lets a piece through only the first time, which ends the walk even in a
            // cycle. The piece asked about is in its own result only if it is part of a cycle.
            foreach (var cover in next.Screws.SelectMany(screw => _blockers[screw]).Where(covers.Add))
            {
                open.Push(cover);
            }
        }

        return covers;
    }

    /// <param name="excused">Screws that were refused for another reason already.</param>
    public void Check(IEnumerable<PlacedScrew> excused, Faults faults)
    {
        var reached = excused.ToHashSet();
        do
        {
            // Removing a piece only opens ways and views, so a screw once reached stays reached
            // and the order of removal does not matter.
            reached.UnionWith(_standing.SelectMany(piece => Left(piece).Where(screw => Blocker(screw) is null && IsSeen(screw))));
        }
        while (_standing.RemoveAll(piece => !Left(piece).Any()) > 0);

        // Pieces that merely wait for a stuck one are not at fault.
        foreach (var piece in _standing)
        {
            foreach (var screw in Left(piece))
            {
                if (Blocker(screw) is not { } blocker)
                {
                    // Its way out is free by now, so only the view can have held it back.
                    faults.Add(screw.Spot.Line, $"{screw} of {piece} is never in plain view from any side", topic: "hidden");
                }
                else if (Covers(blocker).Contains(piece))
                {
                    faults.Add(
                        screw.Spot.Line,
                        $"pieces block each other in a cycle: {screw} of {piece} is under {blocker} (line {blocker.Line}), "
                        + $"which waits for {piece}; a screw needs {Faults.Show(PlacedScrew.Clearance)} free in front",
                        topic: $"cycle {blocker.Line}");
                }
            }
        }

        IEnumerable<PlacedScrew> Left(PlacedPiece piece) => piece.Screws.Where(screw => !reached.Contains(screw));
    }

    private PlacedPiece? Blocker(PlacedScrew screw) => Array.Find(_blockers[screw], _standing.Contains);

    /// <summary>
    /// Every second view is enough: 24 sides, 15 degrees apart. A dot product above 0.3 keeps the
    /// view within about 72 degrees of the screw's normal.
    /// </summary>
    private bool IsSeen(PlacedScrew screw) => Orbit.Views
        .Where((_, side) => side % 2 == 0)
        .Select(view => view.Rotate(-Vector3.UnitZ))
        .Any(toCamera => Vector3.Dot(toCamera, screw.Normal) > FlattestView && IsClear(screw.Top, toCamera));

    private bool IsClear(Vector3 from, Vector3 direction)
    {
        var sight = ColliderShape.Capsule(from, from + direction * SightLength, SightRadius);
        // The cross product is the distance from the collider's centre to the line of sight, as
        // the direction has length 1. It cheaply skips far shapes before the exact overlap test.
        // The screw's own piece can hide it too.
        return !_standing.Any(piece => piece.Shapes.Any(shape =>
            Vector3.Cross(shape.Collider.Center - from, direction).Length() < shape.Collider.Radius + SightRadius
            && shape.Collider.Overlaps(sight)));
    }
}
