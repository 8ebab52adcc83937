namespace Rivet.Scenes.Levels.Geometry;

/// <summary>A screw's place on a solid, in the solid's own space.</summary>
/// <param name="Label">The place as the level file gives it.</param>
internal sealed record ScrewSpot(int Line, string Label, Vector3 Point, Vector3 Normal)
{
    /// <summary>It missed its solid, so its point means nothing.</summary>
    public bool IsAstray { get; init; }
}
