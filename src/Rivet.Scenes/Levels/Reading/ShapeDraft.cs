using Rivet.Scenes.Levels.Geometry;
using Rivet.Scenes.Models;

namespace Rivet.Scenes.Levels.Reading;

/// <summary>A shape's line of a level file, and the screws written under it.</summary>
internal sealed class ShapeDraft
{
    public const string Tinted = "tinted";

    private readonly int _line;
    private readonly string[] _materials;
    private readonly Copies _copies = new();
    private readonly Matrix4x4 _pose;

    public ShapeDraft(Statement words, Faults faults)
    {
        _line = words.Line;
        IsDecor = words.Take("decor");
        var kind = words.Word("a shape");
        _materials = words.Word("a material").Split('/');
        foreach (var unknown in _materials.Where(name => name != Tinted && !ModelMaterials.Names.Contains(name)))
        {
            faults.Add(_line, $"unknown material '{unknown}'; there are {string.Join(", ", ModelMaterials.Names)}, {Tinted}");
        }

        var sizes = new ShapeSizes(kind, words);
        var (at, turn, axis, taper) = (Vector3.Zero, Quaternion.Identity, Vector3.UnitY, 1f);
        while (words.HasMore)
        {
            if (!_copies.TryRead(words))
            {
                switch (words.Word("an option"))
                {
                    case "at": at = words.Vector(); break;
                    case "turn": turn = Maths.Euler(words.Vector()) * turn; break;
                    case "axis": axis = words.Axis(); break;
                    case "taper": taper = words.Number("the size of the far end, such as 0.5"); break;
                    case var word:
                        throw new FormatException($"'{word}' is not one of at, axis, turn, taper, mirror, repeat, around");
                }
            }
        }

        // An outline's two numbers mean what a screw's do on the face that the axis points through.
        Frame = Face.Toward(axis).Frame;
        (Solid, var middle) = sizes.Build(Frame, taper);
        _pose = Frame * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at + middle);
    }

    public static IReadOnlyList<string> Keywords { get; } = ["box", "cylinder", "cone", "prism", "ball", "dome", "decor"];

    public bool IsDecor { get; }
    public Solid Solid { get; }

    /// <summary>From the solid's space to the model's axes, before the shape is turned.</summary>
    public Matrix4x4 Frame { get; }

    public List<ScrewSpot> Spots { get; } = [];

    /// <summary>Its copies in one copy of the piece. Several materials take turns over both.</summary>
    public IEnumerable<PlacedShape> Place(Matrix4x4 piecePose, int pieceCopy) => _copies.Poses.Select((pose, copy) =>
    {
        var material = _materials[(pieceCopy + copy) % _materials.Length];
        return new PlacedShape(_line, Solid, _pose * pose * piecePose, material, IsDecor, [.. Spots]);
    });
}
