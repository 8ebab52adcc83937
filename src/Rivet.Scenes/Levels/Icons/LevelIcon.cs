using Rivet.Engine.Rendering;
using Rivet.Scenes.Levels.Geometry;
using Rivet.Scenes.Levels.Reading;
using Rivet.Scenes.Models;

namespace Rivet.Scenes.Levels.Icons;

/// <summary>A level's picture on the path: its first wave as the player first sees it, without the screws.</summary>
internal static class LevelIcon
{
    // Flatter than the game's camera, because a thing is known by its outline from the side.
    private const float Pitch = 20;

    // Corners may reach over the rim of the disc that the icon stands on.
    private const float Overhang = 1.14f;

    // Pastels wash out at this size.
    private const float Saturation = 1.45f;

    private static readonly Vector2 Size = new(90);
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.55f));
    private static readonly Color Shade = Color.Hex(0xA9A6CC);
    private static readonly Color[] GlassTints =
        [Color.Hex(0x9CEBF7), Color.Hex(0xFFC5E6), Color.Hex(0xFFF09D), Color.Hex(0xCBABF4), Color.Hex(0xA4E4A9)];

    /// <summary>Costs nothing until a window wants to show it.</summary>
    public static Sprite Of(string fileName, string text, float turn) => new($"Icon of {fileName}", Size, () =>
    {
        // The slow checks are left to whoever plays the level.
        var (waves, _) = ModelReader.Read(text, new Faults(fileName));
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Maths.Euler(Pitch, -turn, 0)));
        return Paint(waves.FirstOrDefault()?.Pieces ?? [], view);
    });

    private static Raster Paint(List<PlacedPiece> pieces, Matrix4x4 view)
    {
        var shapes = (
            from piece in pieces.Index()
            from shape in piece.Item.Shapes
            let mesh = new MeshBuilder().Add(shape.Solid.BuildMesh(), shape.Pose * view).Build()
            select (Mesh: mesh, Color: ColorOf(shape, piece.Item.Tint ?? piece.Index))).ToList();

        var canvas = new IconCanvas();
        var fit = Fit([.. shapes.SelectMany(shape => shape.Mesh.Vertices).Select(vertex => vertex.Position.XY())]);
        foreach (var (mesh, color) in shapes.OrderByDescending(shape => shape.Color.A))
        {
            var corners = Array.ConvertAll(mesh.Vertices, vertex =>
                vertex with { Position = Vector3.Transform(vertex.Position, fit), Tint = Lit(color, vertex.Normal) });
            foreach (var triangle in mesh.Parts[0].Chunk(3))
            {
                canvas.Fill(corners[triangle[0]], corners[triangle[1]], corners[triangle[2]]);
            }
        }

        return canvas.Outlined(Palette.Ink);
    }

    private static Matrix4x4 Fit(Vector2[] points)
    {
        if (points.Length == 0)
        {
            return Matrix4x4.Identity;
        }

        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var middle = (min + max) / 2;
        var radius = points.Max(point => Vector2.Distance(point, middle));
        var reach = MathF.Max(radius / Overhang, MathF.Max(max.X - middle.X, max.Y - middle.Y));
        return Matrix4x4.CreateTranslation(-middle.X, -middle.Y, 0)
            * Matrix4x4.CreateScale(IconCanvas.Reach / reach)
            * Matrix4x4.CreateTranslation(IconCanvas.Side / 2f, IconCanvas.Side / 2f, 0);
    }

    private static Color ColorOf(PlacedShape shape, int tint)
    {
        var color = shape.Material == ShapeDraft.Tinted ? GlassTints[tint % GlassTints.Length]
            : ModelMaterials.Names.Contains(shape.Material) ? ModelMaterials.Named(shape.Material).Color
            : Color.White;
        var grey = (color.R + color.G + color.B) / 3;
        return Color.Lerp(new Color(grey, grey, grey, color.A), color, Saturation);
    }

    private static Color Lit(Color color, Vector3 normal) =>
        color * Color.Lerp(Shade, Color.White, Maths.Clamp01(0.3f + 0.85f * Vector3.Dot(normal, ToLight)));
}
