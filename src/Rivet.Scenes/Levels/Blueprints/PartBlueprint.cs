using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;
using Rivet.Scenes.Levels.Geometry;
using Rivet.Scenes.Levels.Reading;
using Rivet.Scenes.Models;

namespace Rivet.Scenes.Levels.Blueprints;

/// <summary>A piece's body or its decorations, as one mesh and its colliders, around the piece's middle.</summary>
public sealed record PartBlueprint(Mesh Mesh, IReadOnlyList<Material> Materials, IReadOnlyList<ColliderShape> Colliders)
{
    private const string HolesInGlass = "steel";

    public int TriangleCount => Mesh.Parts.Sum(indices => indices.Length / 3);

    internal static PartBlueprint Of(PlacedShape[] shapes, Vector3 middle)
    {
        // A piece colours its glass only when that is the first of several materials; the holes make sure of a second.
        var isTinted = shapes.Any(shape => shape.Material == ShapeDraft.Tinted);
        string[] leading = isTinted ? [ShapeDraft.Tinted, HolesInGlass] : [];
        var names = leading.Union(shapes.Select(shape => shape.Material)).ToList();

        var builder = new MeshBuilder();
        foreach (var shape in shapes)
        {
            var part = names.IndexOf(shape.Material);
            builder.Add(shape.Solid.BuildMesh(), shape.Pose * Matrix4x4.CreateTranslation(-middle), part);
            foreach (var screw in shape.Screws)
            {
                var pose = Matrix4x4.CreateFromQuaternion(screw.Rotation) * Matrix4x4.CreateTranslation(screw.Point - middle);
                builder.Add(ScrewMeshes.Hole, pose, shape.Material == ShapeDraft.Tinted ? names.IndexOf(HolesInGlass) : part);
            }
        }

        return new PartBlueprint(
            builder.Build(),
            [.. names.Select(name => name == ShapeDraft.Tinted ? ModelMaterials.Glass[0] : ModelMaterials.Named(name))],
            [.. shapes.Select(shape => shape.Collider.Placed(-middle))]);
    }
}
