using Rivet.Engine.Particles;
using Rivet.Engine.Rendering;
using Rivet.Scenes.Content;

namespace Rivet.Scenes.Effects;

/// <summary>How the game's particles look. Their pictures are white, so that a style can give them any colour.</summary>
public static class EffectStyles
{
    private static readonly Color Gold = Color.Hex(0xFFD23E);
    private static readonly Color PaleGold = Color.Hex(0xFFF3B0);

    public static Sprite Sparkle => Art.Get("particle-sparkle");
    public static Sprite Star => Art.Get("particle-star");
    public static Sprite Glow => Art.Get("particle-glow");

    /// <summary>Stars that spring from a new waiting hole, in the tray's units, of which a hole measures 1.2.</summary>
    public static ParticleStyle AddHoleSparkle => new()
    {
        Sprites = [Sparkle, Sparkle, Star, Star, Glow],
        Colors = [Color.White, PaleGold, Gold, Gold],
        Lifetime = new(0.55f, 0.85f),
        Size = new(0.45f, 0.8f),
        EndScale = 0.3f,
        PopIn = 0.12f,
        Area = new(0.4f, 0.4f),
        Speed = new(5, 10),
        Drag = 5.5f,
        Gravity = new(0, -1.5f),
        Angle = new(0, 90),
        Spin = new(-160, 160),
    };

    /// <summary>The whole effect for the tray's canvas: move it onto the hole and play it.</summary>
    public static ParticleSystem AddHole(Transform parent) => SceneObject.Ui("Add hole effect", parent)
        .Add(new ParticleSystem { Style = AddHoleSparkle, Bursts = [new(0, 12), new(0.16f, 10)] });
}
