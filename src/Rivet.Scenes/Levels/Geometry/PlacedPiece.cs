using Rivet.Engine.Physics;

namespace Rivet.Scenes.Levels.Geometry;

/// <summary>One piece in the level file's coordinates, with its mirrors and repeats worked out.</summary>
internal sealed class PlacedPiece(int line, string name, PlacedShape[] shapes)
{
    public int Line => line;
    public string Name => name;

    /// <summary>Decorations too.</summary>
    public PlacedShape[] Shapes => shapes;

    public PlacedShape[] Body { get; } = [.. shapes.Where(shape => !shape.IsDecor)];
    public PlacedScrew[] Screws { get; } = [.. shapes.SelectMany(shape => shape.Screws)];

    public bool IsStill { get; init; }

    /// <summary>The author's own push: its direction, and how far it carries.</summary>
    public Vector3? Push { get; init; }

    /// <summary>Which of the level's colours its glass takes; null for any.</summary>
    public int? Tint { get; init; }

    public Vector3 Middle => Extent.Of(Body).Middle;

    public PlacedShape? ShapeIn(ColliderShape space) => Array.Find(shapes, shape => shape.Collider.Overlaps(space));

    public override string ToString() => $"'{name}'";
}
