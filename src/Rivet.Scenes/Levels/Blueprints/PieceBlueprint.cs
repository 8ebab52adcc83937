using Rivet.Scenes.Levels.Geometry;

namespace Rivet.Scenes.Levels.Blueprints;

/// <summary>One piece, ready to be built. It stands unturned at its position.</summary>
public sealed class PieceBlueprint
{
    internal PieceBlueprint(PlacedPiece piece, Vector3 shift, Toss toss)
    {
        var middle = piece.Middle;
        var decor = Array.FindAll(piece.Shapes, shape => shape.IsDecor);
        Name = $"{piece.Name} (line {piece.Line})";
        Position = middle + shift;
        Body = PartBlueprint.Of(piece.Body, middle);
        Decor = decor.Length > 0 ? PartBlueprint.Of(decor, middle) : null;
        Screws = [.. piece.Screws.Select(screw => (screw.Point - middle, screw.Rotation, $"{screw} of line {screw.Spot.Line}"))];

        // With one screw from the start it would swing before anyone had touched it.
        IsStill = piece.IsStill || piece.Screws.Length == 1;
        Tint = piece.Tint;
        Toss = toss;
    }

    /// <summary>Like its screws' names, it leads an author to the place in the file.</summary>
    public string Name { get; }

    /// <summary>In its wave, while that is being played.</summary>
    public Vector3 Position { get; }

    public PartBlueprint Body { get; }
    public PartBlueprint? Decor { get; }
    public IReadOnlyList<(Vector3 Position, Quaternion Rotation, string Name)> Screws { get; }
    public bool IsStill { get; }

    internal int? Tint { get; }
    internal Toss Toss { get; }
}
