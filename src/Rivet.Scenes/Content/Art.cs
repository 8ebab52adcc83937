using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Text.RegularExpressions;
using Rivet.Engine.Rendering;

namespace Rivet.Scenes.Content;

/// <summary>
/// The pictures in <c>content/art</c>, each known by its file's name whichever folder it is in. They never change, so
/// all hosts share them.
/// </summary>
public static partial class Art
{
    private static readonly Lazy<FrozenDictionary<string, Lazy<Sprite>>> Sprites = new(FindFiles);
    private static readonly ConcurrentDictionary<string, Sprite> Repainted = [];

    /// <summary>Needs no host, so a window can have it before the game starts.</summary>
    public static Sprite AppIcon => Original("app-icon");

    /// <summary>The picture in <c>NAME.svg</c>. The host's window hears of it now, ahead of the first time it is drawn.</summary>
    public static Sprite Get(string name) => Announce(Original(name));

    /// <summary>The picture with some of its colours, written as in its file (<c>#RRGGBB</c>), replaced by others.</summary>
    public static Sprite Recoloured(string name, params (string From, Color To)[] swaps)
    {
        var variant = $"{name} {string.Join(' ', swaps.Select(swap => swap.From + swap.To.ToHex()))}";
        return Announce(Repainted.GetOrAdd(variant, _ => SpriteFile.Parse(variant, Repaint(Original(name).Svg, swaps))));
    }

    // One pass, so that a new colour is never taken for the next one to replace.
    private static string Repaint(string svg, (string From, Color To)[] swaps)
    {
        var colours = swaps.ToDictionary(swap => swap.From, swap => swap.To.ToHex(), StringComparer.OrdinalIgnoreCase);
        return HexColour().Replace(svg, match => colours.GetValueOrDefault(match.Value, match.Value));
    }

    private static Sprite Original(string name) => Sprites.Value.TryGetValue(name, out var file)
        ? file.Value
        : throw new FileNotFoundException($"There is no {name}.svg in content/art.");

    internal static Sprite Announce(Sprite sprite)
    {
        if (Host.Current.Local<Announced>().Add(sprite))
        {
            Host.Current.Rendering.Preload(sprite);
        }

        return sprite;
    }

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex HexColour();

    private static FrozenDictionary<string, Lazy<Sprite>> FindFiles()
    {
        var sprites = new Dictionary<string, Lazy<Sprite>>();
        foreach (var path in Directory.EnumerateFiles(ContentFolder.PathOf("art"), "*.svg", SearchOption.AllDirectories))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (!sprites.TryAdd(name, new Lazy<Sprite>(() => SpriteFile.Parse(name, File.ReadAllText(path)))))
            {
                throw new InvalidDataException($"There is more than one {name}.svg in content/art.");
            }
        }

        return sprites.ToFrozenDictionary();
    }

    private sealed class Announced : HashSet<Sprite>;
}
