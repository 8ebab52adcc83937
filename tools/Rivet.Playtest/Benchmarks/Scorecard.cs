/*
 * Judge prints and counts each figure as it comes; BenchCommand reads the totals at the end.
 */
namespace Rivet.Playtest.Benchmarks;

/// <summary>Prints figures beside their limits, and counts the misses.</summary>
internal sealed class Scorecard(TextWriter output)
{
    public int Figures { get; private set; }
    public int Misses { get; private set; }

    public void Heading(string text) => output.WriteLine($"\n{text}");

    public void Judge(string name, double figure, double limit, string unit)
    {
        // A figure equal to its limit is met.
        var isMet = figure <= limit;
        Figures++;
        Misses += isMet ? 0 : 1;
        output.WriteLine($"  {name,-36}{figure,9:0.00} {unit,-5} limit {limit,8:0.00}   {(isMet ? "met" : "MISSED")}");
    }
}
