using Rivet.Engine.Particles;
using Rivet.Game.Effects;
using Rivet.Scenes.Content;
using Rivet.Scenes.Levels.Checks;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Effects;

/// <summary>The particles that play over every screen: rewards on their way to a counter, and the sparkle of a click.</summary>
public static class InterfaceEffects
{
    // Each of the tray's four boxes sends a star from every hole as it closes, and a magnet can close them all in one
    // frame. A box's place fills again only after its stars have landed.
    private const int ReadyStars = 4 * CountChecks.ScrewsPerBox;

    // A win sends coins to the counter and to the piggy bank together.
    private const int ReadyCoins = 2;

    public static Template<Vfx> Tap { get; } = new("Tap effect", static () =>
    {
        var halo = Emitter("Halo", 1, new ParticleStyle
        {
            Sprites = [EffectStyles.Glow],
            Lifetime = 0.28f,
            Size = 70,
            EndScale = 2.8f,
            FadeOut = 0.9f,
        });
        var sparks = Emitter("Sparks", 7, EffectStyles.AddHoleSparkle with
        {
            Sprites = [EffectStyles.Sparkle, EffectStyles.Star],
            Lifetime = new(0.3f, 0.45f),
            Size = new(30, 48),
            Speed = new(420, 680),
            Drag = 7,
        });
        return halo.With(sparks).Owner.Add(new Vfx { particleSystems = [halo], selfStop = true, waitToStopTime = 0.5f });
    });

    /// <summary>The layer that both play on. Its kinds are in the order of <c>UIParticleAttractorType</c>.</summary>
    internal static ParticleAttractor Layer()
    {
        var layer = Overlay(SortingOrders.FlyingRewards).Named("Effects").Owner;
        layer.Add(new TapScreenFxUI { tapVfxTemplate = Tap });
        return layer.Add(new ParticleAttractor
        {
            particleInfos =
            [
                new(Spawner(Shower("coin") with { Tumble = new(0.8f, 1.6f) }, Sounds.Coin), defaultAmount: 20, ReadyCoins),
                new(Spawner(Shower("rating-star") with { Spin = new(-220, 220) }, Sounds.Coin), defaultAmount: 10, ReadyStars),
                new(Spawner(Tool("drill"), Sounds.LandInBox), defaultAmount: 1),
                new(Spawner(Tool("hammer"), Sounds.LandInBox), defaultAmount: 1),
                new(Spawner(Tool("magnet"), Sounds.LandInBox), defaultAmount: 1),
            ],
        });
    }

    // Lives of different lengths string the burst out into a stream.
    private static ParticleStyle Shower(string art) => new()
    {
        Sprites = [Art.Get(art)],
        Lifetime = new(0.8f, 1.2f),
        Size = new(96, 124),
        EndScale = 0.75f,
        PopIn = 0.12f,
        FadeOut = 0,
        Speed = new(500, 1500),
        Drag = 5.5f,
        Angle = new(-20, 20),
        FreeFlight = 0.4f,
        Trail = new TrailStyle(60, 0.1f, Palette.AdvertTop with { A = 0.55f }, EffectStyles.Glow),
    };

    private static ParticleStyle Tool(string art) =>
        Shower(art) with { Size = 230, EndScale = 0.5f, Direction = new(40, 140), Speed = new(700, 1100) };

    private static Template<ParticleSpawner> Spawner(ParticleStyle style, string sound) => new(style.Sprites[0].Name, () =>
    {
        var particles = SceneObject.Ui("Particles").Add(new ParticleSystem { Style = style });
        particles.Attracted += new Chime(sound).Ring;
        var target = Group().Named("Target");
        return Group(particles, target).Owner
            .Add(new ParticleSpawner { attractor = target, particleAttractorSystem = particles });
    });

    private static ParticleSystem Emitter(string name, int count, ParticleStyle style) =>
        SceneObject.Ui(name).Add(new ParticleSystem { Style = style, Bursts = [new(0, count)], PlayOnEnable = true });
}
