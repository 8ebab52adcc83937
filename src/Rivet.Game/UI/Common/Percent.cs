namespace Rivet.Game.UI;

internal static class Percent
{
    /// <summary>A share from 0 to 1 as whole percent, cut. Single precision must not make 29% of 0.29 read 28%.</summary>
    public static string Cut(float share) => $"{(int)(share * 100 + 0.001f)}%";
}
