using Rivet.Engine.Particles;
using Rivet.Game.Effects;

namespace Rivet.Scenes.Effects;

/// <summary>The bursts of the display around a level: the tray's sparkle, at the size of the screen.</summary>
internal static class InLevelEffects
{
    /// <summary>Greets a star as it drops into the jar.</summary>
    public static Vfx JarSparkle()
    {
        var sparks = Burst(6, size: 40, speed: 560);
        sparks.PlayOnEnable = true;
        return sparks.Owner.Add(new Vfx { particleSystems = [sparks], selfStop = true, waitToStopTime = 0.9f });
    }

    /// <summary>Flies out as the difficulty's icon slams down.</summary>
    public static ParticleSystem Smash() => Burst(36, size: 110, speed: 2600);

    private static ParticleSystem Burst(int count, float size, float speed) => SceneObject.Ui("Sparks").Add(new ParticleSystem
    {
        Style = EffectStyles.AddHoleSparkle with
        {
            Size = new(size / 2, size),
            Speed = new(speed / 2, speed),
            Gravity = new(0, -size * 4),
        },
        Bursts = [new(0, count)],
    });
}
