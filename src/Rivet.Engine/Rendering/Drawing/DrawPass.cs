namespace Rivet.Engine.Rendering;

/// <summary>A view through which the following commands are seen. A camera's pass starts with its depth cleared.</summary>
/// <param name="IsOverlay">The last pass of a frame: quads alone, in screen pixels, without depth.</param>
public readonly record struct DrawPass(Matrix4x4 View, Matrix4x4 Projection, Color? ClearColor = null, bool IsOverlay = false);
