using System.Collections.Concurrent;
using Rivet.Scenes.Content;

namespace Rivet.Scenes.Sound;

/// <summary>The recipes in <c>content/sound</c>. They never change, so all hosts share them.</summary>
public static class Recipes
{
    private static readonly Lazy<Dictionary<string, Voice>> Voices = new(() => RecipeFile.ParseVoices(Read("voices")));
    private static readonly ConcurrentDictionary<string, Recipe> Known = new();

    /// <summary>The recipe in <c>NAME.json</c>.</summary>
    public static Recipe Get(string name) =>
        Known.GetOrAdd(name, static name => RecipeFile.Parse(name, Read(name), Voices.Value));

    private static string Read(string name) => File.ReadAllText(ContentFolder.PathOf($"sound/{name}.json"));
}
