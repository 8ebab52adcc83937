/*
 * Reads a shape's size words and later turns them into a solid centred on its own origin, with an
 * offset for sizes written as ranges. The work is split in two because the axis and taper come
 * after the sizes on the line: the constructor takes the words and checks their form, and Build
 * parses most of the numbers once the frame is known. Solids are built with their length along y,
 * so Build converts between the model's axes and the solid's.
 */
using Rivet.Scenes.Levels.Geometry;

namespace Rivet.Scenes.Levels.Reading;

/// <summary>The numbers after a shape's material. A size may be a range, <c>from..to</c>, which places the shape too.</summary>
internal sealed class ShapeSizes
{
    private const float Thinnest = 0.05f;

    private readonly string _kind;
    private readonly string[] _values;
    private readonly List<Vector2> _outline = [];

    public ShapeSizes(string kind, Statement words)
    {
        _kind = kind;
        // A comma in the next word picks the form: a ball takes one diameter or three sizes, and a
        // prism takes either a regular outline with its length or a length alone, whose corners
        // follow.
        _values = words.Values(kind switch
        {
            "box" => "width,height,depth",
            "cylinder" or "dome" => "diameter,length",
            "cone" => "diameter,diameter,length",
            "ball" => words.VectorFollows ? "width,height,depth" : "diameter",
            "prism" => words.VectorFollows ? "sides,width,length" : "length",
            _ => throw new FormatException($"'{kind}' is not one of box, cylinder, cone, prism, ball, dome"),
        });
        // Corners are taken until a word is no longer a number with a comma, such as the option
        // "at".
        while (kind == "prism" && _values.Length == 1 && words.VectorFollows)
        {
            _outline.Add(new Vector2(Array.ConvertAll(words.Values("a,b"), Statement.ToNumber)));
        }
    }

    /// <summary>The solid, and how far ranges move it from the shape's <c>at</c>.</summary>
    public (Solid Solid, Vector3 Middle) Build(Matrix4x4 frame, float taper)
    {
        if (taper < Thinnest || (taper != 1 && _kind is not ("box" or "prism")))
        {
            throw new FormatException($"only a box or a prism can taper, and to no less than {Faults.Show(Thinnest)}");
        }

        if (_kind is "box" or "ball")
        {
            // The remainder reuses a ball's single value for all three axes, range included: 1..3
            // gives size 2 and middle 2 on each.
            var spans = Enumerable.Range(0, 3).Select(axis => Span(_values[axis % _values.Length])).ToArray();
            var size = new Vector3(spans[0].Size, spans[1].Size, spans[2].Size);
            // Sizes are written along the model's axes, so they are turned into the solid's. Abs
            // drops the signs that a negative axis brings in.
            var half = Vector3.Abs(Vector3.TransformNormal(size, Matrix4x4.Transpose(frame))) / 2;
            Vector2[] corners = [new(-half.X, -half.Z), new(half.X, -half.Z), new(half.X, half.Z), new(-half.X, half.Z)];
            Solid body = _kind == "ball" ? new BallSolid(half, isDome: false) : new PrismSolid(corners, 2 * half.Y, taper);
            return (body, new Vector3(spans[0].Middle, spans[1].Middle, spans[2].Middle));
        }

        var (length, along) = Span(_values[^1]);
        var axis = Vector3.TransformNormal(Vector3.UnitY, frame);
        // Abs makes a range count along the model's positive axis even when the shape points the
        // other way.
        var middle = Vector3.Abs(axis) * along;
        // A dome is built up from its base, so it moves back half its length. A length of 0..2
        // puts the base at 0 with axis y, and at 2 with axis -y.
        return _kind switch
        {
            "cylinder" => (new ConeSolid(Radius(0), Radius(0), length), middle),
            "cone" => (Cone(length), middle),
            "dome" => (new BallSolid(new Vector3(Radius(0), length, Radius(0)), isDome: true), middle - axis * (length / 2)),
            _ => (new PrismSolid(Outline(isUpright: axis.Y != 0), length, taper), middle),
        };
    }

    /// <summary>
    /// A range may run either way: 1..4 and 4..1 both give size 3 and middle 2.5. A single number
    /// has its middle at 0.
    /// </summary>
    private static (float Size, float Middle) Span(string text)
    {
        var (size, middle) = Array.ConvertAll(text.Split("..", 2), Statement.ToNumber) switch
        {
            [var from, var to] => (MathF.Abs(to - from), (from + to) / 2),
            var single => (single[0], 0),
        };
        return (Checked(size), middle);
    }

    /// <summary>
    /// The small allowance lets through a range whose difference falls just short of the least by
    /// rounding.
    /// </summary>
    private static float Checked(float size) => size > Thinnest - 1e-4f
        ? size
        : throw new FormatException($"a size of {Faults.Show(size)} is below the least, {Faults.Show(Thinnest)}");

    private float Radius(int index) => Checked(Statement.ToNumber(_values[index])) / 2;

    /// <summary>
    /// A second diameter of exactly 0 skips the least size and makes a point.
    /// </summary>
    private ConeSolid Cone(float length) => new(Radius(0), Statement.ToNumber(_values[1]) == 0 ? 0 : Radius(1), length);

    private Vector2[] Outline(bool isUpright)
    {
        var outline = _outline.ToArray();
        if (_values.Length == 3)
        {
            // A flat side faces where angles start: the front of an upright prism, the top of a lying one.
            var sides = Statement.ToCount(_values[0]);
            // The width is measured to the flat sides, so corners lie further out: a hexagon of
            // width 2 has them at 1 / cos 30°, about 1.155. Counts of 1 and 2 are refused below
            // for having too few corners.
            var reach = Radius(1) / MathF.Cos(MathF.PI / sides);
            outline = [.. Enumerable.Range(0, sides).Select(i => Face.Radial(360 * (i + 0.5f) / sides, isUpright) * reach)];
        }

        return outline.Length >= 3 && PrismSolid.IsConvex(outline)
            ? outline
            : throw new FormatException("a prism needs three or more corners, in order, convex, and no three in a line");
    }
}
