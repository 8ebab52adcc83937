/*
 * Turns a run of quads into a flat list of projected corners, four per quad, and a list of
 * batches, each owning the next Count quads in it. Build empties both, projects each quad and
 * picks its shading and texture. Glyphs go straight to Add, the rest through AddUncovered, which
 * first cuts away what is reported to lie over them. Corners and Batches look into the lists
 * themselves, so their spans must be used before the next Build.
 */
using System.Runtime.InteropServices;
using Rivet.Engine.Rendering;

namespace Rivet.Desktop.Drawing;

/// <summary>Projects quads, finds their pictures in the atlases and joins neighbours into batches.</summary>
internal sealed class QuadBatcher(SpriteStore sprites, GlyphAtlas glyphs, Covers covers)
{
    // Blending a small solid quad is cheaper than breaking a batch for it. In window pixels.
    private const float LeastUnblendedArea = 128 * 128;

    private readonly List<Rect> _uncovered = new(64);
    private readonly List<QuadCorner> _corners = [];
    private readonly List<(QuadBatch Batch, int Count)> _batches = [];

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(_corners);

    public ReadOnlySpan<(QuadBatch Batch, int Count)> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <param name="first">Where the quads begin in the draw list.</param>
    public void Build(ReadOnlySpan<Quad> quads, int first, in DrawPass pass, Vector2 pictureSize)
    {
        _corners.Clear();
        _batches.Clear();
        var toClip = pass.View * pass.Projection;
        Span<QuadCorner> corners = stackalloc QuadCorner[4];
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            corners[0] = Project(quad.A, toClip, quad.IsAdditive);
            corners[1] = Project(quad.B, toClip, quad.IsAdditive);
            corners[2] = Project(quad.C, toClip, quad.IsAdditive);
            corners[3] = Project(quad.D, toClip, quad.IsAdditive);
            var projected = new ProjectedQuad(corners, pictureSize);
            if (projected.IsInvisible)
            {
                continue;
            }

            // A solid quad of 100 by 100 pixels has an area of 10,000, under 16,384, and is still
            // blended; one of 200 by 100 is not.
            var isBlended = !Occlusion.IsSolid(quad) || projected.Area < LeastUnblendedArea;
            if (quad.Glyph.Index != 0)
            {
                Add(new QuadBatch(QuadShading.Glyph, projected.Show(glyphs.Find(quad.Glyph.Index), quad.Glyph), true), corners);
            }
            else if (quad.Sprite is { } sprite)
            {
                var texture = projected.Show(sprites.LevelsOf(sprite), sprite, snapsToPixels: pass.IsOverlay);
                // The covers are looked up by place in the whole draw list, while i counts from
                // the start of this run.
                AddUncovered(new QuadBatch(QuadShading.Sprite, texture, isBlended), projected, covers.Over(first + i));
            }
            else
            {
                AddUncovered(new QuadBatch(QuadShading.Plain, 0, isBlended), projected, covers.Over(first + i));
            }
        }
    }

    private static QuadCorner Project(in QuadVertex vertex, in Matrix4x4 toClip, bool isAdditive)
    {
        var color = Vector4.Clamp(vertex.Color.ToVector(), Vector4.Zero, Vector4.One);
        // An additive quad keeps its colour but gets an alpha of 0, so a premultiplied blend adds
        // it without dimming what lies beneath.
        var premultiplied = new Vector4(color.AsVector3() * color.W, isAdditive ? 0 : color.W);
        return new QuadCorner(Vector4.Transform(vertex.Position, toClip), premultiplied, vertex.Uv);
    }

    private void AddUncovered(QuadBatch batch, in ProjectedQuad quad, ReadOnlySpan<Rect> over)
    {
        if (over.IsEmpty || quad.Upright is not { } whole)
        {
            Add(batch, quad.Corners);
            return;
        }

        _uncovered.Clear();
        Covers.CutOut(whole, over, _uncovered);
        foreach (var part in _uncovered)
        {
            var (min, max) = part;
            Add(batch, part == whole
                ? quad.Corners
                : [quad.At(min.X, min.Y), quad.At(min.X, max.Y), quad.At(max.X, max.Y), quad.At(max.X, min.Y)]);
        }
    }

    private void Add(QuadBatch batch, ReadOnlySpan<QuadCorner> corners)
    {
        // Compares with the last batch alone, since joining an earlier one would change the
        // drawing order: textures 1, 2, 1 give three batches.
        if (_batches.Count == 0 || _batches[^1].Batch != batch)
        {
            _batches.Add((batch, 0));
        }

        // The list's indexer would return a copy of the tuple, so the count is raised through a
        // span, taken after the Add that may move the storage.
        CollectionsMarshal.AsSpan(_batches)[^1].Count++;
        _corners.AddRange(corners);
    }
}
