using Rivet.Engine.Rendering;

namespace Rivet.Desktop.Drawing;

/// <summary>One placed mesh as <see cref="LitShader"/> reads it.</summary>
/// <param name="Finish">Gloss, rim, glow, and -1 for a mirror image or else 1.</param>
internal readonly record struct MeshInstance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Color Color, Vector4 Finish)
{
    public static MeshInstance Of(in MeshDraw draw, in Matrix4x4 view)
    {
        var (toView, material) = (Matrix4x4.Transpose(draw.World * view), draw.Material);
        return new MeshInstance(
            toView.X,
            toView.Y,
            toView.Z,
            material.Queue >= RenderQueue.SeeThrough ? material.Color : material.Color with { A = 1 },
            new Vector4(material.Gloss, material.Rim, material.Glow, MeshBatcher.IsMirrored(draw) ? -1 : 1));
    }
}
