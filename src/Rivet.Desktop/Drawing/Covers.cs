using System.Runtime.InteropServices;
using Rivet.Engine.Rendering;

namespace Rivet.Desktop.Drawing;

/// <summary>The large solid rectangles of a frame's overlay, such as a popup's board. Nothing need be drawn under them.</summary>
internal sealed class Covers(SpriteStore sprites)
{
    // As a share of the picture. Cutting round anything smaller costs more than it saves.
    private const float LeastArea = 0.03f;

    // In window pixels: room for snapping to pixels and for smooth filtering.
    private const float Inset = 2;

    private readonly List<int> _quads = new(64);
    private readonly List<Rect> _areas = new(64);

    /// <param name="firstQuad">The first that is drawn at all.</param>
    public void Find(DrawList list, int firstQuad, in Viewport viewport)
    {
        _quads.Clear();
        _areas.Clear();
        var screen = new Rect(Vector2.Zero, viewport.ScreenSize);
        var toPixels = viewport.Size / viewport.ScreenSize;
        var least = LeastArea * screen.Size.X * screen.Size.Y;

        // The overlay is the last pass, so the search ends where that begins.
        for (var i = list.Commands.Length - 1; i >= 0 && list.Commands[i] is { Kind: DrawKind.Quads } command; i--)
        {
            for (var quad = command.First + command.Count - 1; quad >= Math.Max(command.First, firstQuad); quad--)
            {
                var solid = SolidPart(list.Quads[quad], least).Intersect(command.State.Clip ?? screen);
                if (!solid.IsEmpty && solid.Size.X * solid.Size.Y > least)
                {
                    var min = Vector2.Round(solid.Min * toPixels + new Vector2(Inset));
                    var max = Vector2.Round(solid.Max * toPixels - new Vector2(Inset));
                    _quads.Add(quad);
                    _areas.Add(new Rect(min * 2 / viewport.Size - Vector2.One, max * 2 / viewport.Size - Vector2.One));
                }
            }
        }
    }

    /// <summary>The covers that are drawn after a quad of the list: in clip space, on the borders of pixels.</summary>
    public ReadOnlySpan<Rect> Over(int quad)
    {
        var count = 0;
        while (count < _quads.Count && _quads[count] > quad)
        {
            count++;
        }

        return CollectionsMarshal.AsSpan(_areas)[..count];
    }

    /// <summary>Adds the rectangles that are left of an area when the covers are cut out of it.</summary>
    public static void CutOut(Rect area, ReadOnlySpan<Rect> covers, List<Rect> rest)
    {
        if (area.Size.X < 1e-5f || area.Size.Y < 1e-5f)
        {
            return;
        }

        for (; covers is [.. var others, var cover]; covers = others)
        {
            if (area.Intersect(cover) is { IsEmpty: false } hole)
            {
                CutOut(Between(area.Min.X, area.Min.Y, area.Max.X, hole.Min.Y), others, rest);
                CutOut(Between(area.Min.X, hole.Max.Y, area.Max.X, area.Max.Y), others, rest);
                CutOut(Between(area.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y), others, rest);
                CutOut(Between(hole.Max.X, hole.Min.Y, area.Max.X, hole.Max.Y), others, rest);
                return;
            }
        }

        rest.Add(area);
    }

    private static Rect Between(float left, float bottom, float right, float top) =>
        new(new Vector2(left, bottom), new Vector2(right, top));

    private Rect SolidPart(in Quad quad, float leastArea)
    {
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        var rect = Between(a.X, a.Y, c.X, c.Y);
        var isUpright = a.X == b.X && b.Y == c.Y && c.X == d.X && d.Y == a.Y;
        if (!isUpright || rect.IsEmpty || rect.Size.X * rect.Size.Y < leastArea || !Occlusion.HasSolidColor(quad))
        {
            return default;
        }

        if (quad.Sprite is null)
        {
            return rect;
        }

        var uv = new Rect(quad.A.Uv, quad.C.Uv);
        var solid = sprites.LevelsOf(quad.Sprite)[0].Solid.Intersect(uv);
        return solid.IsEmpty || quad.B.Uv.X != quad.A.Uv.X
            ? default
            : new Rect(rect.At((solid.Min - uv.Min) / uv.Size), rect.At((solid.Max - uv.Min) / uv.Size));
    }
}
