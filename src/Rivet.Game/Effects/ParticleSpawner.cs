using Rivet.Engine.Particles;

namespace Rivet.Game.Effects;

/// <summary>One flight of rewards at a time: up to three bursts that are drawn to a target.</summary>
public sealed class ParticleSpawner : Component
{
    private const int MostBursts = 3;
    private const int ParticlesPerBurst = 10;
    private const float BurstInterval = 0.4f;

    /// <summary>Is moved onto the target.</summary>
    public required Transform attractor;

    /// <summary>Emits and draws the particles. Its object is moved to the start.</summary>
    public required ParticleSystem particleAttractorSystem;

    private readonly List<Burst> _bursts = [];
    private int remainAmount;
    private int totalAmount;
    private Action? onStartAttracted;
    private Action? onFinishAttracted;

    /// <summary>Particles are flying, or some that arrived in this frame are still to be reported.</summary>
    internal bool IsBusy => particleAttractorSystem.IsAlive || remainAmount > 0;

    public void PlayAttractorEffect(
        RectTransform startPosition, RectTransform endPosition, int amount, Action? onStartAttracted, Action? onFinishAttracted)
    {
        (this.onStartAttracted, this.onFinishAttracted) = (onStartAttracted, onFinishAttracted);
        particleAttractorSystem.Transform.Position = startPosition.Position;
        attractor.Position = endPosition.Position;

        var count = Math.Clamp(amount / ParticlesPerBurst, 1, MostBursts);
        _bursts.Clear();
        for (var k = 0; k < count; k++)
        {
            _bursts.Add(new Burst(BurstInterval * k, amount / count + (k == count - 1 ? amount % count : 0)));
        }

        particleAttractorSystem.Bursts = _bursts;
        particleAttractorSystem.Play();
        remainAmount = totalAmount = amount;
    }

    /// <summary>Ends the flight where it is: its particles vanish, and nobody is called back.</summary>
    public void Stop()
    {
        particleAttractorSystem.Stop();
        particleAttractorSystem.Clear();
        remainAmount = 0;
        (onStartAttracted, onFinishAttracted) = (null, null);
    }

    public void OnParticleAttracted()
    {
        // Settled before anyone is called: a callback may cast again and be given this very spawner.
        var onFirst = remainAmount == totalAmount ? onStartAttracted : null;
        var onLast = --remainAmount == 0 ? onFinishAttracted : null;
        onFirst?.Invoke();
        onLast?.Invoke();
    }

    protected override void OnWake()
    {
        particleAttractorSystem.Attractor = attractor;
        particleAttractorSystem.Attracted += OnParticleAttracted;
    }

    // The particles vanish with their object, so no more will arrive.
    protected override void OnDisable() => remainAmount = 0;
}
