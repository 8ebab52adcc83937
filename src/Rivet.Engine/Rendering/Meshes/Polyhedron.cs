/*
 * Builds a bevelled mesh by pulling each face's corners inward and bridging the gaps.
 * AddShrunkFace gives every face vertices of its own with one flat normal; Bevel then joins them
 * with a strip per shared edge and a triangle per corner. MeshBuilder orients triangles by their
 * normals, so faces may list corners in either direction.
 */
namespace Rivet.Engine.Rendering;

/// <summary>Bevels a convex polyhedron with three faces at each corner: faces shrink, and strips fill the gaps.</summary>
internal static class Polyhedron
{
    public static Mesh Bevel(Vector3[] corners, int[][] faces, float bevel)
    {
        var builder = new MeshBuilder();
        var middle = corners.Aggregate(Vector3.Add) / corners.Length;
        var atCorner = corners.Select(_ => new List<int>()).ToArray();
        var openEdges = new Dictionary<(int Low, int High), (int Low, int High)>();
        foreach (var face in faces)
        {
            var vertices = AddShrunkFace(builder, [.. face.Select(corner => corners[corner])], middle, bevel);
            for (var i = 0; i < face.Length; i++)
            {
                atCorner[face[i]].Add(vertices[i]);
                var next = (i + 1) % face.Length;
                // Two faces may run along an edge in opposite directions, so both order it from
                // the lower corner: 5 to 2 and 2 to 5 share the key (2, 5).
                var (low, high) = face[i] < face[next] ? (i, next) : (next, i);
                if (openEdges.Remove((face[low], face[high]), out var neighbour))
                {
                    builder.Polygon([vertices[low], vertices[high], neighbour.High, neighbour.Low]);
                }
                else
                {
                    openEdges[(face[low], face[high])] = (vertices[low], vertices[high]);
                }
            }
        }

        // Three vertices form a triangle in any order; more would have to be sorted around the
        // corner.
        foreach (var gap in atCorner)
        {
            builder.Polygon([.. gap]);
        }

        return builder.Build();
    }

    private static int[] AddShrunkFace(MeshBuilder builder, Vector3[] face, Vector3 middle, float bevel)
    {
        var normal = Vector3.Normalize(Vector3.Cross(face[1] - face[0], face[2] - face[0]));
        normal *= MathF.CopySign(1, Vector3.Dot(normal, face[0] - middle));

        var vertices = new int[face.Length];
        for (var i = 0; i < face.Length; i++)
        {
            var back = face[(i + face.Length - 1) % face.Length] - face[i];
            var ahead = face[(i + 1) % face.Length] - face[i];
            // Moving t along both unit directions ends t * sine from either edge, hence bevel /
            // sine below.
            var sine = Vector3.Cross(back.Normalized(), ahead.Normalized()).Length();

            // A short edge takes a narrower bevel rather than being turned inside out.
            var along = MathF.Min(bevel / sine, 0.3f * MathF.Min(back.Length(), ahead.Length()) / MathF.Max(sine, 0.5f));
            vertices[i] = builder.Vertex(face[i] + (back.Normalized() + ahead.Normalized()) * along, normal);
        }

        builder.Polygon(vertices);
        return vertices;
    }
}
