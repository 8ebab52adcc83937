using Rivet.Engine.Particles;
using Vornex.Core.Runtime.Pooling;

namespace Rivet.Game.Effects;

/// <summary>A pooled effect that stops emitting, lets its particles die out and returns to its pool.</summary>
public class Vfx : SelfDespawnBehaviour
{
    public ParticleSystem[] particleSystems = [];
    public Trail[] trailRenderers = [];
    public bool selfStop;

    /// <summary>Seconds from being enabled to the stop.</summary>
    public float waitToStopTime = 1;

    /// <summary>Seconds from the stop to the return; 0 returns at once.</summary>
    public float waitToDestroyTime;

    private readonly List<ParticleSystem> _emitters = [];
    private Vector3 rootScale;
    private Routine? stopRoutine;
    private Routine? destroyRoutine;

    /// <summary>Turns the effect so that its up axis is <paramref name="upDir"/>.</summary>
    public virtual void SetInfo(Vector3 upDir) => Transform.Rotation = Maths.FromTo(Vector3.UnitY, upDir);

    /// <summary>Ends the effect early. One that is back in its pool has ended already.</summary>
    public virtual void Stop()
    {
        if (Owner.IsActiveInHierarchy)
        {
            stopRoutine?.Stop();
            destroyRoutine?.Stop();
            DieOut();
        }
    }

    protected override void OnWake()
    {
        rootScale = Transform.LocalScale;
        foreach (var system in particleSystems)
        {
            system.Owner.Collect(_emitters);
        }
    }

    protected override void OnEnable()
    {
        ClearTrails();
        if (selfStop)
        {
            stopRoutine = StartRoutine(WaitToSelfStop());
        }
    }

    protected override void OnDisable()
    {
        _emitters.ForEach(static emitter => emitter.Clear());
        ClearTrails();
    }

    protected virtual IEnumerator<Wait> WaitToSelfStop()
    {
        yield return Wait.Seconds(waitToStopTime);
        DieOut();
    }

    protected virtual void DespawnEffect()
    {
        Transform.SetParent(null, keepWorldPose: true);
        Transform.LocalScale = rootScale;
        SelfDespawn();
    }

    private void DieOut()
    {
        _emitters.ForEach(static emitter => emitter.Stop());
        if (waitToDestroyTime > 0)
        {
            destroyRoutine = StartRoutine(CoWaitToDestroy());
        }
        else
        {
            DespawnEffect();
        }
    }

    private IEnumerator<Wait> CoWaitToDestroy()
    {
        yield return Wait.Seconds(waitToDestroyTime);
        DespawnEffect();
    }

    private void ClearTrails() => Array.ForEach(trailRenderers, static trail => trail.Clear());
}
