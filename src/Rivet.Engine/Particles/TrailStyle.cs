using Rivet.Engine.Rendering;

namespace Rivet.Engine.Particles;

/// <summary>A ribbon that tapers and fades behind something that moves.</summary>
/// <param name="Duration">How many seconds of movement it shows.</param>
/// <param name="Sprite">Stretched along the ribbon, its right edge at the head; faded long edges soften it.</param>
public sealed record TrailStyle(float Width, float Duration, Color Color, Sprite? Sprite = null);
