using System.Collections.Frozen;
using Rivet.Engine.Rendering;

namespace Rivet.Scenes.Content;

/// <summary>
/// The pictures in <c>content/art</c>, each known by its file's name whichever folder it is in. They never change, so
/// all hosts share them.
/// </summary>
public static class Art
{
    private static readonly Lazy<FrozenDictionary<string, Lazy<Sprite>>> Sprites = new(FindFiles);

    /// <summary>The picture in <c>NAME.svg</c>. The host's window hears of it now, ahead of the first time it is drawn.</summary>
    public static Sprite Get(string name)
    {
        var sprite = Sprites.Value.TryGetValue(name, out var file)
            ? file.Value
            : throw new FileNotFoundException($"There is no {name}.svg in content/art.");
        if (Host.Current.Local<Announced>().Add(sprite))
        {
            Host.Current.Rendering.Preload(sprite);
        }

        return sprite;
    }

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
