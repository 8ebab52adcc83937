namespace Rivet.Engine.Skeletons;

/// <summary>A jointed figure: bones, the pictures that hang on them from back to front, and named clips that move them.</summary>
public sealed record Skeleton(
    IReadOnlyList<Bone> Bones, IReadOnlyList<Attachment> Attachments, IReadOnlyDictionary<string, SkeletonClip> Clips);
