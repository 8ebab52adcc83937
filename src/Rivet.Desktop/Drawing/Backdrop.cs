using System.Runtime.InteropServices;
using Rivet.Engine.Rendering;

namespace Rivet.Desktop.Drawing;

/// <summary>
/// What a popup's dimmer lies over, and whether it stood still since the last frame, so that it can be kept as a picture
/// (<see cref="BackdropPicture"/>) while it stays as it was. A still stage behind a dimmer would
/// otherwise be cleared, drawn with its samples and resolved again in every frame, with the screens under the popup: a
/// software driver pays for each of those pixels as for a level's.
/// <para>
/// Still means still on the screen: quads are held where they land in pixels, not where they stand in the world, for
/// the camera goes on turning behind a win and carries its background along, which then shows the same picture from
/// numbers that differ in their last digits.
/// </para>
/// </summary>
internal sealed class Backdrop
{
    // How far a corner may stray from where the picture has it, far below what a sample could tell. In pixels, and in
    // depth, where only the order of quads that test it matters.
    private const float PixelsAstray = 1 / 64f;
    private const float DepthAstray = 1e-5f;

    // What was drawn under the dimmer in the last frame, to know whether it stood still.
    private readonly List<DrawPass> _passes = new(4);
    private readonly List<DrawCommand> _commands = new(16);
    private readonly List<DrawCommand> _reaching = new(16);
    private readonly List<DrawPass> _clearing = new(4);
    private readonly List<Quad> _quads = new(1024);
    private readonly List<Quad> _placed = new(1024);
    private readonly List<Rect> _covers = new(16);
    private Viewport _viewport;
    private long _pictures;
    private bool _isHeld;

    /// <summary>How a frame with a dimmer draws what lies under it.</summary>
    public enum Use
    {
        /// <summary>As every frame does: it is new, or it moves.</summary>
        Draw,

        /// <summary>It stood still since the last frame: drawn once more, into the picture, and copied from it.</summary>
        Keep,

        /// <summary>It is the picture: copied, and nothing under the dimmer is drawn.</summary>
        Copy,
    }

    /// <summary>
    /// The dimmer: a see-through plain quad over the whole screen, which nothing but the overlay draws over, on a frame
    /// without meshes. Meshes are left out, since a material can change without its draw changing. -1 without one.
    /// </summary>
    public static int FindDimmer(DrawList list, Vector2 screenSize)
    {
        var commands = list.Commands;
        foreach (var command in commands)
        {
            if (command.Kind == DrawKind.Meshes)
            {
                return -1;
            }
        }

        var screen = new Rect(Vector2.Zero, screenSize);
        for (var i = commands.Length - 1; i >= 0 && commands[i] is { Kind: DrawKind.Quads, State.Clip: null } command; i--)
        {
            for (var quad = command.First + command.Count - 1; quad >= command.First; quad--)
            {
                if (list.Quads[quad] is { Sprite: null, IsAdditive: false } dimmer && Occlusion.Fills(dimmer, screen)
                    && !Occlusion.HasSolidColor(dimmer))
                {
                    return quad;
                }
            }
        }

        return -1;
    }

    /// <summary>Holds this frame's backdrop, up to and with the dimmer, against the last frame's.</summary>
    /// <param name="pictures">The sprites' <see cref="SpriteStore.Version"/>: a picture made since changes what a quad shows.</param>
    public Use Compare(DrawList list, int dimmer, in Viewport viewport, ReadOnlySpan<Rect> covers, long pictures)
    {
        Reaching(list.Commands, dimmer);
        Place(list, viewport.Size);
        var isStill = _viewport == viewport && _pictures == pictures && Same(_passes, _clearing) && Same(_commands, _reaching)
            && Alike(_quads, _placed) && Same(_covers, covers);
        if (isStill)
        {
            var use = _isHeld ? Use.Copy : Use.Keep;
            _isHeld = true;
            return use;
        }

        (_viewport, _pictures) = (viewport, pictures);
        Hold(_passes, _clearing);
        Hold(_commands, _reaching);
        Hold(_quads, _placed);
        Hold(_covers, covers);
        _isHeld = false;
        return Use.Draw;
    }

    /// <summary>Forgets the picture, as a frame without a dimmer does.</summary>
    public void Forget() => (_isHeld, _viewport) = (false, default);

    // The commands that reach the dimmer, the one that holds it cut short after it: what comes over it may change.
    private void Reaching(ReadOnlySpan<DrawCommand> commands, int dimmer)
    {
        _reaching.Clear();
        foreach (var command in commands)
        {
            if (command.Kind == DrawKind.Quads && command.First > dimmer)
            {
                break;
            }

            var isLast = command.Kind == DrawKind.Quads && command.First + command.Count > dimmer;
            _reaching.Add(isLast ? command with { Count = dimmer + 1 - command.First } : command);
        }
    }

    // The passes by what they clear, and the quads that reach the dimmer by where their corners land: a pass's view
    // changes nothing but through its quads.
    private void Place(DrawList list, Vector2 size)
    {
        _clearing.Clear();
        _placed.Clear();
        var toClip = Matrix4x4.Identity;
        foreach (var command in _reaching)
        {
            if (command.Kind == DrawKind.Pass)
            {
                var pass = list.Passes[command.First];
                toClip = pass.View * pass.Projection;
                _clearing.Add(pass with { View = default, Projection = default });
            }
            else if (command.Kind == DrawKind.Quads)
            {
                foreach (var quad in list.Quads.Slice(command.First, command.Count))
                {
                    _placed.Add(quad with
                    {
                        A = At(quad.A, toClip, size),
                        B = At(quad.B, toClip, size),
                        C = At(quad.C, toClip, size),
                        D = At(quad.D, toClip, size),
                    });
                }
            }
        }
    }

    private static QuadVertex At(in QuadVertex corner, in Matrix4x4 toClip, Vector2 size)
    {
        var clip = Vector4.Transform(corner.Position, toClip);

        // Behind the eye a corner has no place on the screen; one that is never alike is drawn in every frame.
        var ndc = clip.W > 0 ? clip.AsVector3() / clip.W : new Vector3(float.NaN);
        return corner with { Position = new Vector3((ndc.X + 1) * size.X / 2, (ndc.Y + 1) * size.Y / 2, ndc.Z) };
    }

    private static bool Alike(List<Quad> held, List<Quad> now)
    {
        if (held.Count != now.Count)
        {
            return false;
        }

        for (var i = 0; i < now.Count; i++)
        {
            var (was, @is) = (held[i], now[i]);
            if (!(Alike(was.A, @is.A) && Alike(was.B, @is.B) && Alike(was.C, @is.C) && Alike(was.D, @is.D)
                && Equals(was.Sprite, @is.Sprite) && was.Glyph == @is.Glyph && was.IsAdditive == @is.IsAdditive))
            {
                return false;
            }
        }

        return true;
    }

    private static bool Alike(in QuadVertex was, in QuadVertex @is)
    {
        var astray = Vector3.Abs(was.Position - @is.Position);
        return astray.X <= PixelsAstray && astray.Y <= PixelsAstray && astray.Z <= DepthAstray && was.Uv == @is.Uv
            && was.Color == @is.Color;
    }

    private static bool Same<T>(List<T> held, List<T> now)
        where T : IEquatable<T> => Same(held, CollectionsMarshal.AsSpan(now));

    private static bool Same<T>(List<T> held, ReadOnlySpan<T> now)
        where T : IEquatable<T>
    {
        if (held.Count != now.Length)
        {
            return false;
        }

        for (var i = 0; i < now.Length; i++)
        {
            if (!held[i].Equals(now[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static void Hold<T>(List<T> held, List<T> now) => Hold(held, CollectionsMarshal.AsSpan(now));

    private static void Hold<T>(List<T> held, ReadOnlySpan<T> now)
    {
        held.Clear();
        foreach (var item in now)
        {
            held.Add(item);
        }
    }
}
