namespace Rivet.Engine.Skeletons;

/// <param name="Duration">In seconds.</param>
public sealed record SkeletonClip(float Duration, BoneTrack[] Tracks);
