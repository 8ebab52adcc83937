namespace Rivet.Desktop.Drawing;

/// <summary>What neighbouring quads must share to be drawn in one call.</summary>
internal readonly record struct QuadBatch(QuadShading Shading, uint Texture, bool IsBlended);
