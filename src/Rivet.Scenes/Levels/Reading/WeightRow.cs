namespace Rivet.Scenes.Levels.Reading;

/// <summary>The chance of each rank of colour to get the next box, while at most so many percent of a wave are left.</summary>
internal sealed record WeightRow(int Line, int Percent, int[] Rates)
{
    public static WeightRow Read(Statement words) => new(words.Line, words.Whole("a percentage"), words.Wholes("a weight"));
}
