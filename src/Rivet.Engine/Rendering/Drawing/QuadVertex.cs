namespace Rivet.Engine.Rendering;

/// <param name="Uv">The point of the picture, from (0, 0) at its bottom left to (1, 1).</param>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color);
