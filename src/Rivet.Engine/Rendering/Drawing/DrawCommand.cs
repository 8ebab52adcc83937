namespace Rivet.Engine.Rendering;

/// <summary>A run of a draw list's passes, meshes or quads.</summary>
public readonly record struct DrawCommand(DrawKind Kind, int First, int Count, QuadState State);
