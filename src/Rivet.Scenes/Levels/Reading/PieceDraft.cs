/*
 * Collects the options of one piece, then makes one PlacedPiece for each pose that its Copies
 * hold. Read has to run and Shapes has to be filled before Place is called. The shapes are placed
 * only as the result of Place is enumerated.
 */
using Rivet.Scenes.Levels.Geometry;

namespace Rivet.Scenes.Levels.Reading;

/// <summary>A <c>piece</c> line of a level file, and the shapes written under it.</summary>
internal sealed class PieceDraft(int line)
{
    private readonly Copies _copies = new();
    private string _name = "";
    private bool _isStill;
    private Vector3? _push;
    private int[]? _tints;

    public List<ShapeDraft> Shapes { get; } = [];

    public void Read(Statement words)
    {
        _name = words.Word("the piece's name");
        while (words.HasMore)
        {
            // Copies gets the first look at each option; the switch sees only what it declines.
            if (!_copies.TryRead(words))
            {
                switch (words.Word("an option"))
                {
                    case "still": _isStill = true; break;
                    case "push": _push = words.Vector(); break;
                    case "tint": _tints = Array.ConvertAll(words.Word("a colour's number").Split('/'), Statement.ToCount); break;
                    case var word: throw new FormatException($"'{word}' is not one of still, push, tint, mirror, repeat, around");
                }
            }
        }
    }

    public IEnumerable<PlacedPiece> Place() => _copies.Poses.Select((pose, copy) =>
        new PlacedPiece(line, NameOf(copy), [.. Shapes.SelectMany(shape => shape.Place(pose, copy))])
        {
            // A push is a direction, so the pose turns it but does not shift it. Tints are written
            // from 1 and kept from 0: 3/1 over three copies gives 2, 0, 2.
            IsStill = _isStill,
            Push = _push is { } push ? Vector3.TransformNormal(push, pose) : null,
            Tint = _tints?[copy % _tints.Length] - 1,
        });

    /// <summary>
    /// Copies are numbered from 1, and a lone piece keeps its plain name.
    /// </summary>
    private string NameOf(int copy) => _copies.Poses.Length > 1 ? $"{_name} {copy + 1}" : _name;
}
