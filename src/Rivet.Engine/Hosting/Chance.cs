namespace Rivet.Engine;

/// <summary>Draws from the current host's seeded random source.</summary>
public static class Chance
{
    public static Random Source => Host.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];
}
