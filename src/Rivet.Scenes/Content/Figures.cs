using System.Collections.Concurrent;
using Rivet.Engine.Skeletons;

namespace Rivet.Scenes.Content;

/// <summary>The jointed figures in <c>content/art/figures</c>. They never change, so all hosts share them.</summary>
public static class Figures
{
    private static readonly ConcurrentDictionary<string, Skeleton> Skeletons = [];

    /// <summary>The figure in <c>NAME.json</c>, which <see cref="FigureFile"/> describes.</summary>
    public static Skeleton Get(string name)
    {
        var skeleton = Skeletons.GetOrAdd(name, static name =>
            FigureFile.Parse(name, File.ReadAllText(ContentFolder.PathOf($"art/figures/{name}.json"))));
        foreach (var attachment in skeleton.Attachments)
        {
            Art.Announce(attachment.Sprite);
        }

        return skeleton;
    }
}
