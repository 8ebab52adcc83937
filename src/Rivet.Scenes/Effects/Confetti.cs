/*
 * Makes three particle systems that share one paper style and differ in place, direction, speed
 * and bursts. AroundScreen only creates and places them; it leaves parenting to its caller.
 */
using Rivet.Engine.Particles;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;

namespace Rivet.Scenes.Effects;

/// <summary>Paper in the screws' brighter colours, for a screen that celebrates.</summary>
public static class Confetti
{
    /// <summary>
    /// Colours are filtered by position: the name at index i decides on the colour at index i, so
    /// Palette.Screws and Palette.ScrewNames must keep the same order. The strip is listed twice
    /// and so holds half of the four picture places.
    /// </summary>
    private static ParticleStyle Paper => new()
    {
        Sprites = [Art.Get("particle-strip"), Art.Get("particle-strip"), Art.Get("particle-curl"), EffectStyles.Star],
        Colors = [.. Palette.Screws.Where((_, i) => Palette.ScrewNames[i].ToLowerInvariant() is not ("brown" or "grey"))],
        Lifetime = new(2.2f, 3.4f),
        Size = new(28, 46),
        FadeOut = 0.2f,
        Gravity = new(0, -900),
        Drag = 2.4f,
        Angle = new(0, 360),
        Spin = new(-220, 220),
        Tumble = new(0.4f, 1.4f),
    };

    /// <summary>A popper at each side of the screen and a shower from its top.</summary>
    public static ParticleSystem[] AroundScreen() =>
    [
        Popper(direction: 66).At(-560, -200),
        Popper(direction: 114).At(560, -200),
        Emitter(Paper with { Area = new(1080, 80), Speed = new(0, 500) }, new(0.2f, 16), new(0.6f, 16), new(1, 12))
            .At(Anchor.Top, 0, 80),
    ];

    /// <summary>
    /// Spreads 20 to each side of the direction. The two poppers mirror each other about 90: 66
    /// gives 46 to 86, and 114 gives 94 to 134.
    /// </summary>
    private static ParticleSystem Popper(float direction) =>
        Emitter(
            Paper with { Direction = new(direction - 20, direction + 20), Speed = new(1200, 3600) }, new(0, 28), new(0.25f, 14));

    private static ParticleSystem Emitter(ParticleStyle style, params Burst[] bursts) =>
        SceneObject.Ui("Confetti").Add(new ParticleSystem { Style = style, Bursts = bursts });
}
