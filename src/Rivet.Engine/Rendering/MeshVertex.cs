namespace Rivet.Engine.Rendering;

/// <param name="Tint">Multiplies the material's colour: a recess is darker than the head around it.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Tint);
