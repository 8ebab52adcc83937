namespace Rivet.Engine.Rendering;

/// <summary>A point of a turned shape's outline: x is the distance from the axis, y the height.</summary>
public readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, Color? Tint = null);
