using Rivet.Scenes.Levels.Checks;
using Rivet.Scenes.Levels.Geometry;
using Rivet.Scenes.Levels.Reading;
using Rivet.Scenes.Models;

namespace Rivet.Scenes.Levels.Blueprints;

/// <summary>A level that has been read, checked and framed. It never changes and knows no host, so all hosts share it.</summary>
public sealed class LevelBlueprint
{
    // Beyond this a screw's head is under 44 pixels.
    private const float LargestCameraSize = 22;

    // What is left of a frame's 35,000 beside the tray's screws.
    private const int MostTriangles = 31_000;

    private LevelBlueprint(LevelHeader header, List<PlacedWave> waves, Framing[] framings)
    {
        Header = header;
        CameraSize = MathF.Max(Framing.SmallestCameraSize, framings.Max(framing => framing.CameraSize));
        var shifts = Array.ConvertAll(framings, framing => framing.ShiftAt(CameraSize));
        Waves = [.. waves.Select((wave, index) => new WaveBlueprint(wave, shifts[index], StartPoint(index)))];

        Vector3 StartPoint(int index) => index == 0
            ? Vector3.Zero
            : Vector3.Transform(-shifts[index], waves[index].WaitingPose(waves[index - 1])) + shifts[index - 1];
    }

    public IReadOnlyList<WaveBlueprint> Waves { get; }

    public int ColorCount => Header.ColorRates.Length;

    /// <summary>Half the height of the view, in units.</summary>
    public float CameraSize { get; }

    /// <summary>In the busiest frame: a wave with its screws, and the waves that wait.</summary>
    public int TriangleCount => Waves.Select((wave, index) =>
        wave.ScrewCount * ScrewMeshes.RoundHead.Parts[0].Length / 3 + Waves.Skip(index).Sum(shown => shown.TriangleCount)).Max();

    internal LevelHeader Header { get; }

    /// <exception cref="InvalidDataException">Each line of the message is a fault: <c>file:line: reason</c>.</exception>
    public static LevelBlueprint Read(string fileName, string text)
    {
        var faults = new Faults(fileName);
        var header = new LevelHeader(text, faults);
        var (waves, isWhole) = ModelReader.Read(text, faults);
        if (isWhole)
        {
            CountChecks.Run(header, waves, faults);
        }

        waves.ForEach(wave => wave.Pieces.RemoveAll(piece => piece.Body.Length == 0));
        waves.RemoveAll(wave => wave.Pieces.Count == 0);
        Framing[] framings = [.. waves.Select((wave, index) => Framing.Of(wave, waves.ElementAtOrDefault(index + 1)))];
        foreach (var (index, wave) in waves.Index())
        {
            CheckSize(wave, framings[index], faults);
            new Dismantling(wave).Check(PlacementChecks.Run(wave, faults), faults);
            if (index > 0)
            {
                PlacementChecks.CheckWaiting(wave, waves[index - 1], faults);
            }
        }

        faults.ThrowIfAny();
        var level = new LevelBlueprint(header, waves, framings);
        if (level.TriangleCount > MostTriangles)
        {
            faults.Add(1, $"{level.TriangleCount} triangles show at once, of {MostTriangles} allowed; use fewer round shapes");
        }

        faults.ThrowIfAny();
        return level;
    }

    private static void CheckSize(PlacedWave wave, Framing framing, Faults faults)
    {
        if (framing.CameraSize > LargestCameraSize)
        {
            var room = Framing.RoomAt(LargestCameraSize);
            faults.Add(
                wave.Line,
                $"the wave is too large: as it turns it sweeps {Faults.Show(framing.Span.X)} by {Faults.Show(framing.Span.Y)} "
                + $"(width by height on screen), and there is room for {Faults.Show(room.X)} by {Faults.Show(room.Y)}");
        }
    }
}
