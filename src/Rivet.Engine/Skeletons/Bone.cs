namespace Rivet.Engine.Skeletons;

/// <summary>A joint at rest.</summary>
/// <param name="Parent">The index of an earlier bone, or -1.</param>
/// <param name="Position">Where the joint lies in its parent's space.</param>
/// <param name="Angle">Degrees anticlockwise.</param>
public sealed record Bone(string Name, int Parent, Vector2 Position, float Angle = 0, float Alpha = 1);
