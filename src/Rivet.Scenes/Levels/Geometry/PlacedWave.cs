using Rivet.Scenes.Levels.Reading;

namespace Rivet.Scenes.Levels.Geometry;

/// <summary>The pieces that are played together.</summary>
internal sealed class PlacedWave(int line)
{
    public int Line => line;
    public List<PlacedPiece> Pieces { get; } = [];

    /// <summary>Empty when the level's table holds.</summary>
    public List<WeightRow> Weights { get; } = [];

    /// <summary>Where its middle waits, in the coordinates of the wave before; null for that wave's middle.</summary>
    public Vector3? WaitsAt { get; init; }

    public float WaitingScale { get; init; } = 0.3f;

    public int ScrewCount => Pieces.Sum(piece => piece.Screws.Length);
    public PlacedShape[] Shapes => [.. Pieces.SelectMany(piece => piece.Shapes)];
    public Vector3 Middle => Extent.Of(Shapes).Middle;

    /// <summary>From this wave's coordinates to those of the wave before, while it waits.</summary>
    public Matrix4x4 WaitingPose(PlacedWave before) =>
        Matrix4x4.CreateTranslation(-Middle) * Matrix4x4.CreateScale(WaitingScale)
        * Matrix4x4.CreateTranslation(WaitsAt ?? before.Middle);
}
