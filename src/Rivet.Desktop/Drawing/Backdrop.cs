using System.Runtime.InteropServices;
using Rivet.Engine.Rendering;

namespace Rivet.Desktop.Drawing;

/// <summary>
/// What a popup's dimmer lies over, and whether it stood still since the last frame, so that it can be kept as a picture
/// (<see cref="BackdropPicture"/>) while it stays as it was. A still stage behind a dimmer would
/// otherwise be cleared, drawn with its samples and resolved again in every frame, with the screens under the popup: a
/// software driver pays for each of those pixels as for a level's.
/// </summary>
internal sealed class Backdrop
{
    // What was drawn under the dimmer in the last frame, to know whether it stood still.
    private readonly List<DrawPass> _passes = new(4);
    private readonly List<DrawCommand> _commands = new(16);
    private readonly List<DrawCommand> _reaching = new(16);
    private readonly List<Quad> _quads = new(1024);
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
        var quads = list.Quads[..(dimmer + 1)];
        Reaching(list.Commands, dimmer);
        var isStill = _viewport == viewport && _pictures == pictures && Same(_passes, list.Passes) && Same(_commands, _reaching)
            && Same(_quads, quads) && Same(_covers, covers);
        if (isStill)
        {
            var use = _isHeld ? Use.Copy : Use.Keep;
            _isHeld = true;
            return use;
        }

        (_viewport, _pictures) = (viewport, pictures);
        Hold(_passes, list.Passes);
        Hold(_commands, _reaching);
        Hold(_quads, quads);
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
