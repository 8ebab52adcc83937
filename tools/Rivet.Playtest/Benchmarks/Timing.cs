/*
 * Sorts a stretch's frame times once and reads its figures by rank; at least one frame is
 * required.
 */
namespace Rivet.Playtest.Benchmarks;

/// <summary>The frames of one stretch of play, in milliseconds.</summary>
internal sealed record Timing(string Name, int Frames, double Median, double Percentile99, double Worst)
{
    public static Timing Of(string name, IEnumerable<double> frames)
    {
        var sorted = frames.Order().ToList();
        // Of 150 frames, this is index 148, the second slowest.
        var rank99 = (int)Math.Ceiling(sorted.Count * 0.99) - 1;
        return new Timing(name, sorted.Count, sorted[sorted.Count / 2], sorted[rank99], sorted[^1]);
    }
}
