using Rivet.Engine.Rendering;

namespace Rivet.Desktop.Drawing;

/// <summary>Finds what need not be drawn because a solid page of the overlay covers the whole screen.</summary>
internal static class Occlusion
{
    /// <summary>The indices of the last covering quad and of its command; both 0 without one.</summary>
    public static (int Command, int Quad) FirstVisible(DrawList list, Vector2 screenSize)
    {
        var screen = new Rect(Vector2.Zero, screenSize);

        // The overlay is the last pass, so the search ends where that begins.
        for (var i = list.Commands.Length - 1; i >= 0 && list.Commands[i] is { Kind: DrawKind.Quads } command; i--)
        {
            if (command.State.Clip is { } clip && clip.Intersect(screen) != screen)
            {
                continue;
            }

            for (var quad = command.First + command.Count - 1; quad >= command.First; quad--)
            {
                if (IsSolid(list.Quads[quad]) && Fills(list.Quads[quad], screen))
                {
                    return (i, quad);
                }
            }
        }

        return default;
    }

    /// <summary>Whether nothing behind the quad shows through it.</summary>
    public static bool IsSolid(in Quad quad) => quad.Sprite is null or { IsOpaque: true } && HasSolidColor(quad);

    /// <summary>Whether the quad is solid wherever its sprite is.</summary>
    public static bool HasSolidColor(in Quad quad) =>
        quad is { IsAdditive: false, Glyph.Index: 0, A.Color.A: >= 1, B.Color.A: >= 1, C.Color.A: >= 1, D.Color.A: >= 1 };

    /// <summary>Whether the quad spans the whole screen.</summary>
    public static bool Fills(in Quad quad, Rect screen)
    {
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        var (min, max) = (screen.Min + new Vector2(0.01f), screen.Max - new Vector2(0.01f));
        return a.X <= min.X && a.Y <= min.Y && b.X <= min.X && b.Y >= max.Y
            && c.X >= max.X && c.Y >= max.Y && d.X >= max.X && d.Y <= min.Y;
    }
}
