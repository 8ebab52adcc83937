using Newtonsoft.Json;
using Rivet.Engine.Rendering;
using Rivet.Scenes.Content;

namespace Rivet.Scenes.Models;

/// <summary>What screws and pieces are made of. Materials never change, so all hosts share them.</summary>
public static class ModelMaterials
{
    private const string FileName = "data/materials.json";

    private static readonly Lazy<Dictionary<string, Material>> Authored = new(Load);

    /// <summary>By colour index.</summary>
    public static IReadOnlyList<Material> Screws { get; } =
    [
        .. Palette.Screws.Zip(Palette.ScrewNames, (color, name) => new Material($"Screw_{name}", color)
        {
            Gloss = 0.85f,
            Rim = 0,
            Glow = 0.1f,
        }),
    ];

    /// <summary>By colour index. A piece tells that it is glass by the start of the name.</summary>
    public static IReadOnlyList<Material> Glass { get; } =
    [
        .. Palette.Screws.Zip(Palette.ScrewNames, (color, name) => new Material($"Cube_{name}", PaleTint(color))
        {
            Queue = RenderQueue.SeeThrough,
            Gloss = 0.6f,
            Rim = 0.5f,
        }),
    ];

    /// <summary>What a held piece turns into; the piece gives it its own colour.</summary>
    public static Material SeeThrough { get; } =
        new("SeeThrough", Color.White with { A = 0.5f }) { Queue = RenderQueue.SeeThrough, Rim = 0.5f };

    /// <summary>Unlit, and drawn after the see-through piece that it lies on.</summary>
    public static Material Halo { get; } =
        new("Halo", Color.White) { Queue = RenderQueue.SeeThrough + 1, Gloss = 0, Rim = 0, Glow = 1 };

    /// <summary>The materials that a level can name.</summary>
    public static IReadOnlyCollection<string> Names => Authored.Value.Keys;

    /// <exception cref="KeyNotFoundException">It is not one of <see cref="Names"/>.</exception>
    public static Material Named(string name) =>
        Authored.Value.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no \"{name}\" in {FileName}.");

    // Any stronger, and the screws behind the glass could not be named.
    private static Color PaleTint(Color color) => color.Lighten(0.45f) with { A = 0.44f };

    private static Dictionary<string, Material> Load()
    {
        var entries = JsonConvert.DeserializeObject<Dictionary<string, Entry>>(File.ReadAllText(ContentFolder.PathOf(FileName)));
        return (entries ?? []).ToDictionary(pair => pair.Key, pair => Make(pair.Key, pair.Value));
    }

    private static Material Make(string name, Entry entry)
    {
        if (!Color.TryParse(entry.Color, out var color))
        {
            throw new InvalidDataException($"{FileName}: \"{name}\" needs a colour such as #RRGGBB or #RRGGBBAA.");
        }

        var plain = new Material(name, color) { Queue = color.A < 1 ? RenderQueue.SeeThrough : RenderQueue.Opaque };
        return plain with { Gloss = entry.Gloss ?? plain.Gloss, Rim = entry.Rim ?? plain.Rim };
    }

    private sealed record Entry(string? Color, float? Gloss, float? Rim);
}
