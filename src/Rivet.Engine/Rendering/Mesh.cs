namespace Rivet.Engine.Rendering;

/// <summary>
/// Triangles that never change, so a window uploads them once and hosts may share them. A triangle's front is the side
/// that <c>Cross(b - a, c - a)</c> points to, from which it is seen clockwise.
/// </summary>
public sealed class Mesh
{
    /// <param name="parts">One list of indices for each material of the renderer.</param>
    public Mesh(MeshVertex[] vertices, params int[][] parts)
    {
        Vertices = vertices;
        Parts = parts;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        Center = (min + max) / 2;
        Extent = (max - min) / 2;
        Radius = vertices.Select(vertex => Vector3.Distance(vertex.Position, Center)).DefaultIfEmpty().Max();
    }

    public MeshVertex[] Vertices { get; }
    public int[][] Parts { get; }

    /// <summary>The centre of a ball, and of a box, that holds the mesh.</summary>
    public Vector3 Center { get; }

    public float Radius { get; }

    /// <summary>Half the size of the box.</summary>
    public Vector3 Extent { get; }
}
