namespace Rivet.Engine.Rendering;

/// <summary>A square picture that code has painted.</summary>
/// <param name="Pixels">Red, green, blue and straight alpha, a byte each, in rows from the bottom up.</param>
public sealed record Raster(int Side, byte[] Pixels);
