/*
 * Turns the faces and places of one line into screw spots on a shape. Each pair of face and place
 * becomes a ray in the solid's own space, starting inside or beside the shape and pointing
 * outward. The solid then says where that ray leaves it, and Overhang checks that the head has
 * enough surface under it. Malformed words throw a FormatException and end the line, while a screw
 * that misses or overhangs is only noted, so the loop goes on to the next one. The shape's Solid
 * and Frame must be set beforehand.
 */
using Rivet.Scenes.Levels.Geometry;
using Rivet.Scenes.Models;

namespace Rivet.Scenes.Levels.Reading;

/// <summary>Reads a <c>screws</c> line: each screw lands where a line through its place comes out of the shape.</summary>
internal static class ScrewReader
{
    private const string Side = "side";
    private const int RimPoints = 16;

    // A head may stand clear of a round surface by as much as it does on a rod of diameter 2.
    private const float RoundSlack = 0.125f;
    private const float FlatSlack = 0.015f;

    public static void Read(Statement words, ShapeDraft shape, Faults faults)
    {
        if (shape.IsDecor)
        {
            throw new FormatException("a decoration takes no screws; write them under the shape that they hold");
        }

        var faces = words.Word("a face").Split('/');
        // With no places written, each face gets one screw at its middle.
        List<Vector2> places = words.HasMore ? [] : [Vector2.Zero];
        while (words.HasMore)
        {
            var values = words.Values("a,b");
            // One word spans a grid: 1/2,0..4:3 gives six places, b running through 0, 2, 4 for a
            // = 1 and then again for a = 2.
            places.AddRange(from a in Series(values[0]) from b in Series(values[1]) select new Vector2(a, b));
        }

        foreach (var (face, place) in faces.SelectMany(face => places.Select(place => (face, place))))
        {
            var label = $"{face} {Faults.Show(place.X)},{Faults.Show(place.Y)}";
            var line = face == Side ? AroundAxis(shape, place) : ThroughFace(shape, face, place);
            // Without an exit there is no surface to measure, so the overhang stays 0 and the
            // missing exit alone marks the fault.
            var exit = shape.Solid.Exit(line);
            var overhang = exit is { } surface ? Overhang(shape.Solid, surface) : 0;
            if (exit is null || overhang > 0)
            {
                var how = exit is null ? "misses the shape" : $"its head (1 across) overhangs by {Faults.Show(overhang)}";
                faults.Add(words.Line, $"screw '{label}' is off its face: {how}; places count from the shape's middle");
            }

            // A faulty screw still counts towards its piece and its wave, which spares the author faults that only follow.
            shape.Spots.Add(new ScrewSpot(words.Line, label, (exit ?? line).Origin, (exit ?? line).Direction)
            {
                IsAstray = exit is null,
            });
        }
    }

    /// <summary>One number, several as <c>a/b/c</c>, or evenly spaced ones as <c>from..to:count</c>.</summary>
    private static IEnumerable<float> Series(string text) => text.Split('/').SelectMany(Run);

    private static IEnumerable<float> Run(string item) => item.Split(["..", ":"], default) switch
    {
        [var single] => [Statement.ToNumber(single)],
        [var from, var to, var count] => Spread(Statement.ToNumber(from), Statement.ToNumber(to), Statement.ToCount(count)),
        _ => throw new FormatException($"expected from..to:count, not '{item}'"),
    };

    /// <summary>
    /// Both ends are included: 0..4:3 gives 0, 2, 4. A count of 1 takes the midpoint, 2, and so
    /// avoids dividing by zero.
    /// </summary>
    private static IEnumerable<float> Spread(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(index => float.Lerp(from, to, count == 1 ? 0.5f : index / (count - 1f)));

    private static Ray ThroughFace(ShapeDraft shape, string name, Vector2 place)
    {
        var face = Face.All.FirstOrDefault(face => face.Name == name)
            ?? throw new FormatException(
                $"'{name}' is not one of {string.Join(", ", Face.All.Select(face => face.Name))}, {Side}");
        // Frame leads from the solid to the model's axes. As it only turns, its transpose leads
        // back.
        var toSolid = Matrix4x4.Transpose(shape.Frame);
        return new Ray(
            Vector3.TransformNormal(face.First * place.X + face.Second * place.Y, toSolid),
            Vector3.TransformNormal(face.Outward, toSolid));
    }

    /// <summary>
    /// The first number is an angle round the axis in degrees. The second is a height along the
    /// axis, or on a ball or dome the degrees of tilt towards the solid's y axis, where 90 points
    /// straight along it.
    /// </summary>
    private static Ray AroundAxis(ShapeDraft shape, Vector2 place)
    {
        var axis = Vector3.TransformNormal(Vector3.UnitY, shape.Frame);
        var radial = Face.Radial(place.X, isUpright: axis.Y != 0);
        var outward = new Vector3(radial.X, 0, radial.Y);
        var (sin, cos) = MathF.SinCos(place.Y * Maths.ToRadians);
        // The axis has one component of 1 or -1, so its sum is its sign. With axis -y a height of
        // 2 becomes -2 in the solid, which keeps heights counting along the model's positive axis.
        return shape.Solid is BallSolid
            ? new Ray(Vector3.Zero, outward * cos + Vector3.UnitY * sin)
            : new Ray(Vector3.UnitY * (place.Y * Vector3.Sum(axis)), outward);
    }

    /// <summary>
    /// Lays the head's rim on the surface, square to the ray, and returns the greatest distance of
    /// its points from the solid, or 0 if that is within the slack.
    /// </summary>
    private static float Overhang(Solid solid, Ray surface)
    {
        var turn = Maths.FromTo(Vector3.UnitY, surface.Direction);
        var widest = Enumerable.Range(0, RimPoints)
            .Select(point => Face.Radial(360f * point / RimPoints, isUpright: true) * ScrewMeshes.HeadRadius)
            .Max(rim => solid.DistanceTo(surface.Origin + turn.Rotate(new Vector3(rim.X, 0, rim.Y))));
        // On a rod of diameter 2, a rim point 0.5 to the side stands sqrt(1.25) - 1, about 0.118,
        // clear, which RoundSlack lets pass. Beyond the slack the whole distance is reported, not
        // just the excess.
        return widest > (solid.IsCurvedAt(surface.Direction) ? RoundSlack : FlatSlack) ? widest : 0;
    }
}
