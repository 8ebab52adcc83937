namespace Rivet.Scenes.Levels.Geometry;

/// <summary>The sides from which a player can look at a model.</summary>
internal static class Orbit
{
    /// <summary>How far the camera looks down, in degrees.</summary>
    public const float Pitch = 30;

    private const int SideCount = 48;

    /// <summary>The camera's rotation at each side.</summary>
    public static IReadOnlyList<Quaternion> Views { get; } =
        [.. Enumerable.Range(0, SideCount).Select(side => Maths.Euler(Pitch, 360f * side / SideCount, 0))];
}
