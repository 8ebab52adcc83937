namespace Vornex.Core.Runtime.Extensions;

/// <summary>Helpers on colours.</summary>
public static class ColorExtensions
{
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };

    /// <summary>How bright the colour looks, from 0 to 1.</summary>
    public static float Brightness(this Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
}
