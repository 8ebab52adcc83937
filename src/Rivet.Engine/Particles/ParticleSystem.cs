using System.Runtime.InteropServices;
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;

namespace Rivet.Engine.Particles;

/// <summary>Emits, moves and draws particles on a canvas, from its object's pivot and in game time.</summary>
public sealed class ParticleSystem : Graphic
{
    private readonly List<Particle> _particles = [];
    private float _time;
    private int _nextBurst;
    private float _owed;

    /// <summary>Raised once for each particle that reaches the <see cref="Attractor"/>.</summary>
    public event Action? Attracted;

    public required ParticleStyle Style { get; set; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<Burst> Bursts { get; set; } = [];

    /// <summary>Particles a second besides the bursts. A system with a rate emits until it is stopped.</summary>
    public float Rate { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Where every particle ends its life.</summary>
    public Transform? Attractor { get; set; }

    public bool IsEmitting { get; private set; }
    public int Count => _particles.Count;

    /// <summary>Still emitting, or with particles left.</summary>
    public bool IsAlive => IsEmitting || Count > 0;

    /// <summary>Emits from the beginning; living particles stay.</summary>
    public void Play()
    {
        (_time, _nextBurst, _owed) = (0, 0, 0);
        IsEmitting = true;
    }

    /// <summary>Stops emitting; living particles live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    protected internal override void Paint(in Painter painter)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Paint(painter, Color);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (IsEmitting)
        {
            Emit(Time.Delta);
        }

        if (Count == 0)
        {
            return;
        }

        var target = Attractor is { IsDestroyed: false } ? Transform.ToLocalPoint(Attractor.Position).XY() : (Vector2?)null;
        var died = Advance(Time.Delta, target);

        // Only now, with the list in order again, may listeners play or clear this system.
        for (var i = 0; i < died && target is not null; i++)
        {
            Attracted?.Invoke();
        }
    }

    private void Emit(float delta)
    {
        _time += delta;
        _owed += Rate * delta;
        for (; _nextBurst < Bursts.Count && Bursts[_nextBurst].Time <= _time; _nextBurst++)
        {
            _owed += Bursts[_nextBurst].Count;
        }

        for (; _owed >= 1; _owed--)
        {
            _particles.Add(new Particle(Style));
        }

        IsEmitting = Rate > 0 || _nextBurst < Bursts.Count;
    }

    private int Advance(float delta, Vector2? target)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var living = 0;
        foreach (ref var particle in particles)
        {
            if (particle.Advance(delta, target))
            {
                particles[living++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, living);
        return particles.Length - living;
    }
}
