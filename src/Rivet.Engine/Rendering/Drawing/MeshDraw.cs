namespace Rivet.Engine.Rendering;

/// <summary>One part of a mesh at one place. A see-through material is blended and leaves the depth alone.</summary>
public readonly record struct MeshDraw(Mesh Mesh, int Part, Material Material, Matrix4x4 World);
