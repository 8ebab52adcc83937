using Rivet.Scenes.Levels.Checks;
using Rivet.Scenes.Levels.Geometry;
using Rivet.Scenes.Levels.Reading;

namespace Rivet.Scenes.Levels.Blueprints;

/// <summary>One wave, centred for the camera and ready to be built.</summary>
public sealed class WaveBlueprint
{
    /// <param name="shift">From the file's coordinates to the world's.</param>
    internal WaveBlueprint(PlacedWave wave, Vector3 shift, Vector3 startPoint)
    {
        var dismantling = new Dismantling(wave);
        var middle = wave.Middle;
        Pieces =
        [
            .. wave.Pieces.Select(piece => new PieceBlueprint(piece, shift, piece.Push is { } push
                ? Toss.Along(push)
                : Toss.For(piece, wave.Pieces.Except([piece, .. dismantling.Covers(piece)]), middle))),
        ];
        StartPoint = startPoint;
        StartScale = wave.WaitingScale;
        Weights = wave.Weights;
    }

    public IReadOnlyList<PieceBlueprint> Pieces { get; }
    public Vector3 StartPoint { get; }
    public float StartScale { get; }

    public int ScrewCount => Pieces.Sum(piece => piece.Screws.Count);

    /// <summary>Of its pieces, without their screws.</summary>
    public int TriangleCount => Pieces.Sum(piece => piece.Body.TriangleCount + (piece.Decor?.TriangleCount ?? 0));

    internal IReadOnlyList<WeightRow> Weights { get; }
}
