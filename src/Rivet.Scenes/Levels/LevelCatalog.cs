/*
 * Wraps each level file in a template that builds its level on demand, so making a database uses
 * the files' headers but leaves their models unread. The database can ask by index for a file to
 * be prepared in the background, and its templates build from the same files. The templates of one
 * database share a note of the file last built, through which the earlier blueprint is let go.
 */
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

    /// <summary>
    /// The names come from the positions, so the first text is 01.level, which also serves as the
    /// level's name when its header gives none.
    /// </summary>
    public static LevelDatabase FromTexts(params string[] texts) =>
        Of([.. texts.Select((text, index) => new LevelFile($"{index + 1:00}.level", text))]);

    public static LevelDatabase Of(IReadOnlyList<LevelFile> files)
    {
        LevelFile? lastBuilt = null;
        return new LevelDatabase
        {
            levels = [.. files.Select(file => new Template<Level>(file.Name, () => Build(file)))],
            levelMetaDatas = [.. files.Select(MetaDataOf)],
            prepare = index => files.ElementAtOrDefault(index)?.Prepare(),
        };

        Level Build(LevelFile file)
        {
            // Or memory would grow with every level played.
            if (lastBuilt != file)
            {
                // Building the same file again skips this and reuses its blueprint.
                lastBuilt?.Release();
                lastBuilt = file;
            }

            return LevelRecipe.Build(file.Blueprint);
        }
    }

    private static LevelMetaData MetaDataOf(LevelFile file) =>
        new() { difficulty = file.Difficulty, icon = file.Icon, levelType = file.Type };
}
