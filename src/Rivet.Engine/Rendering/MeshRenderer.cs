namespace Rivet.Engine.Rendering;

/// <summary>Draws a lit mesh, each of its parts in the material of the same index.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }
    public Material[] Materials { get; set; } = [];

    /// <summary>Draws this object in another queue than its materials', without touching others that share them.</summary>
    public int? QueueOverride { get; set; }

    public override (Vector3 Center, float Radius) Bounds
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            return (Transform.ToWorldPoint(Mesh.Center), Mesh.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }

    protected internal override int PartCount => Math.Min(Mesh.Parts.Length, Materials.Length);

    protected internal override int QueueOf(int part) => QueueOverride ?? Materials[part].Queue;

    protected internal override void Draw(DrawList list, int part) =>
        list.AddMesh(new MeshDraw(Mesh, part, Materials[part], Transform.LocalToWorld));
}
