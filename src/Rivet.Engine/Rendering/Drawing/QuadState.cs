namespace Rivet.Engine.Rendering;

/// <param name="TestsDepth">Solid meshes in front hide the quads. Quads never write depth themselves.</param>
/// <param name="Clip">The part of the screen that the quads are confined to.</param>
public readonly record struct QuadState(bool TestsDepth = false, Rect? Clip = null);
