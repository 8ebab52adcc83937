namespace Rivet.Scenes.Levels.Geometry;

/// <summary>The push that takes a freed piece off the model, so that it never comes to lie on a screw.</summary>
/// <param name="Distance">How far it must fly sideways before nothing is under it.</param>
internal sealed record Toss(Vector3 Direction, float Distance)
{
    private const float ShortestFlight = 1;
    private static readonly float[] Swerves = [0, 45, -45, 90, -90, 135, -135, 180];
    private static readonly float[] Probes = [0.25f, 1, 2, 3.5f, 5];

    public static Toss Along(Vector3 push) => new(push.Normalized(), push.Length());

    /// <summary>Picks the least obstructed way out, and of equal ones the most natural.</summary>
    /// <param name="others">The pieces that can still be there when this one falls.</param>
    public static Toss For(PlacedPiece piece, IEnumerable<PlacedPiece> others, Vector3 modelMiddle)
    {
        var obstacles = others.SelectMany(other => other.Body).ToArray();
        var facing = piece.Screws.Aggregate(Vector3.Zero, (sum, screw) => sum + screw.Normal) / piece.Screws.Length;
        var fromMiddle = (piece.Middle - modelMiddle) with { Y = 0 };
        var outward = facing with { Y = 0 } + fromMiddle * (0.5f / MathF.Max(fromMiddle.Length(), 0.5f));
        outward = outward.Length() > 0.1f ? Vector3.Normalize(outward) : Vector3.UnitX;

        (Toss? Toss, float Cost) best = (null, float.MaxValue);
        foreach (var swerve in Swerves)
        {
            // The first try is exactly outward; the others run along the model's axes and diagonals, as its faces do.
            var heading = MathF.Round(MathF.Atan2(outward.X, outward.Z) * Maths.ToDegrees / 45) * 45 + swerve;
            var snapped = Maths.Euler(0, heading, 0).Rotate(Vector3.UnitZ);
            foreach (var way in swerve == 0 ? [outward, snapped] : new[] { snapped })
            {
                var distance = DistanceToClear(piece, obstacles, way);
                foreach (var lift in distance > 2 ? [1, 2.5f, 0] : new[] { 0.4f, 0, 2.5f })
                {
                    var direction = Vector3.Normalize(way + Vector3.UnitY * lift);
                    var cost = Obstruction(piece, obstacles, direction);
                    if (cost == 0)
                    {
                        return new Toss(direction, distance);
                    }

                    best = cost < best.Cost ? (new Toss(direction, distance), cost) : best;
                }
            }
        }

        return best.Toss!;
    }

    /// <summary>The speed of a throw that carries that far, with some to spare.</summary>
    public float SpeedUnder(float gravity) => MathF.Sqrt(gravity * (Distance + ShortestFlight));

    private static float DistanceToClear(PlacedPiece piece, PlacedShape[] obstacles, Vector3 way)
    {
        var height = piece.Middle.Y;
        var lower = Array.FindAll(obstacles, shape => shape.Collider.Furthest(-Vector3.UnitY).Y < height);
        return lower.Length == 0 ? 0 : MathF.Max(0, Extent.Along(lower, way) + Extent.Along(piece.Body, -way));
    }

    // What is met early counts for more.
    private static float Obstruction(PlacedPiece piece, PlacedShape[] obstacles, Vector3 direction) => Probes
        .Where(run => piece.Body.Any(shape => obstacles.Any(other => shape.Collider.Overlaps(other.Collider, direction * run))))
        .Sum(run => 1 / run);
}
