using Rivet.Engine.Rendering;

namespace Rivet.Engine.Skeletons;

/// <summary>A picture whose pivot lies on a bone's joint.</summary>
/// <param name="IsMirrored">Lets a left and a right limb share one picture.</param>
public sealed record Attachment(int Bone, Sprite Sprite, bool IsMirrored = false);
