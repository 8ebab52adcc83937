namespace Rivet.Engine.UI;

/// <summary>While enabled, the <see cref="Image"/> on the same object stands on a tinted, shifted copy of itself.</summary>
public sealed class Shadow : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.35f);
    public Vector2 Offset { get; set; } = new(8, -10);
}
