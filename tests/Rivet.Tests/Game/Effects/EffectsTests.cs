/*
 * Checks interface effects that are drawn from a pool: coin particles that fly to a target, and
 * short-lived sparkles. The constructor adds the pool manager first, then an attractor whose coins
 * come from a template. Cast starts a flight and notes its first and last arrival in a shared
 * list, so a test can compare the order of reports across several flights. The sparkle tests
 * follow an effect from spawning through stopping to its return and second use.
 */
using Rivet.Engine.Particles;
using Rivet.Game.Effects;
using Rivet.Scenes.Effects;
using Rivet.Tests.Engine.UI;
using Vornex.Core.Runtime.Pooling;

namespace Rivet.Tests.Game.Effects;

public sealed class EffectsTests : CanvasFixture
{
    private readonly ParticleAttractor _attractor;
    private readonly List<string> _calls = [];

    public EffectsTests()
    {
        new SceneObject("Pools").Add<ObjectPoolManager>();
        var coins = new Template<ParticleSpawner>("Coins", () =>
        {
            var root = SceneObject.Ui("Coins");
            return root.Add(new ParticleSpawner
            {
                attractor = SceneObject.Ui("Target", root.Transform).Transform,
                particleAttractorSystem = SceneObject.Ui("View", root.Transform).Add(new ParticleSystem { Style = new() }),
            });
        });
        _attractor = Square().Add(new ParticleAttractor { particleInfos = [new(coins, defaultAmount: 7)] });
    }

    /// <summary>
    /// An amount of 0 falls back to the default of 7. Larger amounts are split evenly and the last
    /// burst takes the remainder: 25 becomes 12 and 13, and 100 becomes 33, 33 and 34.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 1)]
    [InlineData(19, 19)]
    [InlineData(25, 12, 13)]
    [InlineData(30, 10, 10, 10)]
    [InlineData(100, 33, 33, 34)]
    public void A_cast_flies_in_bursts_and_reports_its_first_and_last_arrival(int amount, params int[] bursts)
    {
        Cast("a", amount);
        // Burst number k, counted from 0, starts 0.4 seconds times k after the cast.
        Assert.Equal(bursts.Select((count, k) => new Burst(0.4f * k, count)), Root.GetInChildren<ParticleSystem>()!.Bursts);
        Game.Run(3);
        Assert.Equal(["a first", "a last"], _calls);
    }

    [Fact]
    public void A_spawner_is_used_again_only_after_all_its_arrivals_were_reported()
    {
        // The second cast starts inside the first one's first arrival, while that spawner still
        // has arrivals to report, so it needs another. The third finds both finished, which is why
        // two spawners suffice for three casts.
        _attractor.CastParticle(Root.RectTransform, Root.RectTransform, 5, 0, () => Cast("b", 5), () => _calls.Add("a last"));
        Game.Run(3);
        Cast("c", 5);
        Game.Run(3);

        Assert.Equal(["a last", "b first", "b last", "c first", "c last"], _calls);
        Assert.Equal(2, Root.GetAllInChildren<ParticleSpawner>().Count);
    }

    [Fact]
    public void A_tap_shows_an_effect_that_dies_out_and_is_used_again_without_its_old_particles()
    {
        Root.Add(new TapScreenFxUI { tapVfxTemplate = Sparkles(waitToDestroyTime: 0.2f) });
        Click(Corner);
        var effect = Root.GetInChildren<Vfx>()!;
        var system = effect.particleSystems[0];
        Assert.Equal(Corner, effect.Transform.Position.XY());

        // Emission has ended by now, but particles remain. The effect is switched off only after
        // they have died out.
        Game.Run(1.1);
        Assert.True(system is { IsEmitting: false, Count: > 0 });
        Game.Run(0.2);
        Assert.False(effect.Owner.IsActive || system.IsAlive);

        Click(Middle);
        // The same particle system emits again, which shows that the second tap reused the first
        // effect.
        Assert.True(system.IsEmitting);
        Assert.Equal(Middle, effect.Transform.Position.XY());
    }

    [Fact]
    public void Stopping_returns_an_effect_once_and_at_its_own_scale()
    {
        var effect = Sparkles(waitToDestroyTime: 0).Spawn(Vector3.Zero, Root.Transform)!;
        // The scale is changed so that the return to the pool has something to undo, and the
        // second Stop must change nothing more.
        effect.Transform.LocalScale *= 3;
        effect.Stop();
        effect.Stop();
        Assert.Equal((false, Vector3.One), (effect.Owner.IsActive, effect.Transform.LocalScale));
    }

    private static Template<Vfx> Sparkles(float waitToDestroyTime) => new("Sparkles", () =>
    {
        var root = SceneObject.Ui("Sparkles");
        var system = root.Add(new ParticleSystem { Style = EffectStyles.AddHoleSparkle, Rate = 30, PlayOnEnable = true });
        return root.Add(new Vfx { particleSystems = [system], selfStop = true, waitToDestroyTime = waitToDestroyTime });
    });

    private void Cast(string name, int amount) => _attractor.CastParticle(
        Root.RectTransform, Root.RectTransform, amount, 0, () => _calls.Add($"{name} first"), () => _calls.Add($"{name} last"));
}
