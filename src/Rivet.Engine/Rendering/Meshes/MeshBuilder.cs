namespace Rivet.Engine.Rendering;

/// <summary>Collects triangles, and whole meshes at any pose, into one mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<List<int>> _parts = [[]];

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color? tint = null)
    {
        _vertices.Add(new MeshVertex(position, normal.Normalized(), tint ?? Color.White));
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its normals point, in whatever order its corners come.</summary>
    public void Triangle(int a, int b, int c, int part = 0)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.LengthSquared() < 1e-14f)
        {
            return;
        }

        while (_parts.Count <= part)
        {
            _parts.Add([]);
        }

        _parts[part].AddRange(Vector3.Dot(front, first.Normal + second.Normal + third.Normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    /// <summary>Adds a convex polygon from the indices of its corners, in order.</summary>
    public void Polygon(ReadOnlySpan<int> corners, int part = 0)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            Triangle(corners[0], corners[i - 1], corners[i], part);
        }
    }

    /// <summary>Adds all of another mesh to one part. The pose may stretch and mirror.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 pose, int part = 0, Color? tint = null)
    {
        Matrix4x4.Invert(pose, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var first = _vertices.Count;
        foreach (var (position, normal, ownTint) in mesh.Vertices)
        {
            Vertex(
                Vector3.Transform(position, pose), Vector3.TransformNormal(normal, forNormals), ownTint * (tint ?? Color.White));
        }

        foreach (var corners in mesh.Parts.SelectMany(indices => indices.Chunk(3)))
        {
            Triangle(first + corners[0], first + corners[1], first + corners[2], part);
        }

        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _parts.Select(indices => indices.ToArray())]);
}
