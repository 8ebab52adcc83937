/*
 * Runs up to two waits as routines, one on a fixed delay and one that polls the particles and the
 * sound, and the first to finish sends the object to the pool under targetPoolID. The waits begin
 * when a copy starts and again when its pool reports it taken out; the report of its return stops
 * them. Reuse therefore needs a pool whose NotificationType is not None.
 */
using Rivet.Engine.Audio;
using Rivet.Engine.Particles;

namespace Vornex.Core.Runtime.Pooling;

/// <summary>Gives its object back to a pool after a delay, or once its particles have died or its sound has stopped.</summary>
public sealed class UniversalDespawner : Component, IObjectPoolItem
{
    private const float SecondsBetweenChecks = 1;

    public int targetPoolID = -1;
    public bool despawnDelayed;
    public float delay;
    public bool despawnOnParticlesDead;
    public bool resetParticleSystem;
    public bool despawnOnAudioSourceStop;

    private ParticleSystem? _particles;
    private AudioSource? _sound;

    /// <summary>
    /// A missing particle system or sound never matches, so its flag alone cannot end the wait.
    /// With both flags set, either one suffices.
    /// </summary>
    private bool HasPlayedOut =>
        (despawnOnParticlesDead && _particles is { IsAlive: false })
        || (despawnOnAudioSourceStop && _sound is { IsPlaying: false });

    public void OnPoolInstantiate()
    {
        _particles?.Play();
        BeginWaits();
    }

    public void OnPoolDestroy()
    {
        // Ends the other wait too, so that it cannot give back a copy that is already cached.
        StopAllRoutines();
        if (resetParticleSystem)
        {
            _particles?.Stop();
            _particles?.Clear();
        }
    }

    protected override void OnWake()
    {
        _particles = Owner.GetInChildren<ParticleSystem>();
        _sound = Owner.GetInChildren<AudioSource>();
    }

    protected override void OnStart() => BeginWaits();

    private void BeginWaits()
    {
        // A preloaded copy is told that it was taken out, and then starts as well.
        StopAllRoutines();
        if (despawnDelayed)
        {
            StartRoutine(DespawnAfterDelay());
        }

        if (despawnOnParticlesDead || despawnOnAudioSourceStop)
        {
            StartRoutine(DespawnWhenPlayedOut());
        }
    }

    private IEnumerator<Wait> DespawnAfterDelay()
    {
        yield return Wait.Seconds(delay);
        Despawn();
    }

    private IEnumerator<Wait> DespawnWhenPlayedOut()
    {
        do
        {
            // The wait comes before the first check, so a sound of 0.2 seconds is noticed after
            // about one second.
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
        while (!HasPlayedOut);

        Despawn();
    }

    private void Despawn()
    {
        if (ObjectPoolManager.Instance is null)
        {
            Log.Error($"{Name} cannot be given back, because there is no ObjectPoolManager in the scene");
            return;
        }

        Owner.PoolDestroy(targetPoolID);
    }
}
