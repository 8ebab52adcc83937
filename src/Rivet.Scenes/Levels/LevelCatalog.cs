using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Scenes.Content;

namespace Rivet.Scenes.Levels;

/// <summary>Turns level files into a host's <see cref="LevelDatabase"/>.</summary>
public static class LevelCatalog
{
    private static readonly Lazy<LevelFile[]> Shipped = new(() =>
    [
        .. Directory.GetFiles(ContentFolder.PathOf("levels"), "*.level")
            .Order(StringComparer.Ordinal)
            .Select(path => new LevelFile(Path.GetFileName(path), File.ReadAllText(path))),
    ]);

    /// <summary>The campaign, in the order of the files' names.</summary>
    public static IReadOnlyList<LevelFile> Files => Shipped.Value;

    public static LevelDatabase Load() => Of(Files);

    public static LevelDatabase FromTexts(params string[] texts) =>
        Of([.. texts.Select((text, index) => new LevelFile($"{index + 1:00}.level", text))]);

    public static LevelDatabase Of(IReadOnlyList<LevelFile> files) => new()
    {
        levels = [.. files.Select((file, index) => new Template<Level>(file.Name, () =>
        {
            // The next level is ready long before this one is won.
            files[(index + 1) % files.Count].Prepare();
            return LevelRecipe.Build(file.Blueprint);
        }))],
        levelMetaDatas =
        [
            .. files.Select(file => new LevelMetaData { difficulty = file.Difficulty, icon = file.Icon, levelType = file.Type }),
        ],
    };
}
