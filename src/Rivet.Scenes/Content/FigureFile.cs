using Newtonsoft.Json;
using Rivet.Engine.Skeletons;

namespace Rivet.Scenes.Content;

/// <summary>A jointed figure as it is written. Parents come before their children, and pictures go from back to front.</summary>
/// <example>
/// <code>
/// {
///   "bones": [{ "name": "body" }, { "name": "arm", "parent": "body", "x": 90, "y": 140, "angle": 20 }],
///   "attachments": [{ "bone": "arm", "art": "mascot-arm", "mirrored": true }],
///   "clips": { "wave": { "duration": 1, "tracks": { "arm.angle": [[0, 0], [0.5, 30], [1, 0]] } } }
/// }
/// </code>
/// A track is named after a bone and a <see cref="BoneProperty"/>, and each key is a time in seconds and a value.
/// </example>
public sealed record FigureFile(
    [JsonProperty(Required = Required.Always)] FigureFile.Joint[] Bones,
    [JsonProperty(Required = Required.Always)] FigureFile.Picture[] Attachments,
    [JsonProperty(Required = Required.Always)] Dictionary<string, FigureFile.Clip> Clips)
{
    private static readonly JsonSerializerSettings Settings = new() { MissingMemberHandling = MissingMemberHandling.Error };

    /// <exception cref="InvalidDataException">For a faulty text, with the file and the reason.</exception>
    public static Skeleton Parse(string name, string text)
    {
        try
        {
            var file = JsonConvert.DeserializeObject<FigureFile>(text, Settings)
                ?? throw new JsonException("The file is empty.");
            return new Skeleton(
                [.. file.Bones.Select(file.ReadBone)],
                [.. file.Attachments.Select(item => new Attachment(file.IndexOf(item.Bone), Art.Get(item.Art), item.Mirrored))],
                file.Clips.ToDictionary(clip => clip.Key, clip => file.ReadClip(clip.Key, clip.Value)));
        }
        catch (Exception exception) when (exception is JsonException or FileNotFoundException)
        {
            throw new InvalidDataException($"content/art/figures/{name}.json: {exception.Message}");
        }
    }

    private Bone ReadBone(Joint joint, int index)
    {
        var parent = joint.Parent is null ? -1 : IndexOf(joint.Parent);
        return parent < index
            ? new Bone(joint.Name, parent, new Vector2(joint.X, joint.Y), joint.Angle, joint.Alpha ?? 1)
            : throw new JsonException($"The bone {joint.Name} must come after its parent.");
    }

    private SkeletonClip ReadClip(string name, Clip clip) => clip is { Duration: > 0, Tracks: not null }
        ? new SkeletonClip(clip.Duration, [.. clip.Tracks.Select(track => ReadTrack(track.Key, track.Value))])
        : throw new JsonException($"The clip {name} needs a duration and tracks.");

    private BoneTrack ReadTrack(string name, float[][] keys)
    {
        if (name.Split('.') is not [var bone, var moved] || !Enum.TryParse<BoneProperty>(moved, true, out var property))
        {
            throw new JsonException($"A track is named like arm.angle, not {name}.");
        }

        if (keys.Length == 0 || keys.Any(key => key.Length != 2) || keys.Zip(keys.Skip(1), (a, b) => a[0] >= b[0]).Contains(true))
        {
            throw new JsonException($"The track {name} needs keys of a time and a value, in the order of their times.");
        }

        return new BoneTrack(IndexOf(bone), property, [.. keys.Select(key => (key[0], key[1]))]);
    }

    private int IndexOf(string bone) => Array.FindIndex(Bones, joint => joint.Name == bone) is var index and >= 0
        ? index
        : throw new JsonException($"There is no bone named {bone}.");

    public sealed record Joint(string Name, string? Parent, float X, float Y, float Angle, float? Alpha);

    public sealed record Picture(string Bone, string Art, bool Mirrored);

    public sealed record Clip(float Duration, Dictionary<string, float[][]> Tracks);
}
