using System.Runtime.InteropServices;
using Jitter2;
using Rivet.Engine.Rendering;

namespace Rivet.Engine.Physics;

/// <summary>
/// One host's colliders and bodies. Queries read the transforms themselves, so they see every change at once and need
/// no solver; the solver runs only while some body is dynamic.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    // Thin plates tunnel at one solver step per fixed step, and Jitter's own substeps do not help.
    private const int SolverSteps = 2;

    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<Motion> _motions = [];
    private readonly List<Motion> _stepped = [];
    private World? _solver;

    public static PhysicsWorld Current => Host.Current.Physics;

    /// <summary>In units a second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    // A slow swing would fall asleep halfway, and the default mode differs from one process to the next.
    private World Solver => _solver ??= new World { AllowDeactivation = false, SolveMode = SolveMode.Deterministic };

    /// <summary>The first collider that the ray enters. Triggers and colliders around its origin do not count.</summary>
    public bool RayCast(Ray ray, LayerMask layers, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        foreach (var collider in CollectionsMarshal.AsSpan(_colliders))
        {
            if (layers.Contains(collider.Owner.Layer) && collider.Posed.Cast(ray, maxDistance) is { } distance)
            {
                hit = new RayHit(collider, ray.At(distance), distance);
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// Fills <paramref name="found"/>, as far as it has room, with the colliders within <paramref name="radius"/> of the
    /// line between two points, and returns their number. Triggers do not count.
    /// </summary>
    public int OverlapCapsule(Vector3 from, Vector3 to, float radius, Span<Collider> found, LayerMask layers)
    {
        var count = 0;
        foreach (var collider in CollectionsMarshal.AsSpan(_colliders))
        {
            if (count == found.Length)
            {
                break;
            }

            if (layers.Contains(collider.Owner.Layer) && collider.Posed.OverlapsCapsule(from, to, radius))
            {
                found[count++] = collider;
            }
        }

        return count;
    }

    /// <summary>Has the physics code compiled in the background, behind a splash, rather than at the first tap.</summary>
    public static Task WarmUp() => PhysicsRehearsal.Start();

    public void Dispose()
    {
        _solver?.Dispose();
        _solver = null;
    }

    internal void Add(Collider collider)
    {
        var list = ListOf(collider);
        collider.ListIndex = list.Count;
        list.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        var list = ListOf(collider);
        var last = list[^1];
        list[collider.ListIndex] = last;
        last.ListIndex = collider.ListIndex;
        list.RemoveAt(list.Count - 1);
        collider.RemoveObstacle();
    }

    internal Motion StartMotion(Body body)
    {
        var motion = new Motion(Solver, body);
        _motions.Add(motion);
        return motion;
    }

    internal void EndMotion(Motion motion)
    {
        _motions.Remove(motion);
        motion.Remove();
    }

    internal void Step()
    {
        if (_motions.Count == 0)
        {
            return;
        }

        _motions.ForEach(static motion => motion.BeginStep());
        PlaceObstacles();
        Solver.Gravity = Gravity;
        for (var i = 0; i < SolverSteps; i++)
        {
            Solver.Step(Time.FixedStep / SolverSteps, multiThread: false);
        }

        foreach (var motion in _motions)
        {
            motion.EndStep();
            motion.Touches.Gather(motion, _triggers);
        }

        // Listeners may start and end motions.
        _stepped.AddRange(_motions);
        _stepped.ForEach(static motion => motion.Touches.Announce(motion.Body.Owner));
        _stepped.Clear();
    }

    internal void ShowMotion(float stepFraction)
    {
        foreach (var motion in _motions)
        {
            motion.Show(stepFraction);
        }
    }

    private List<Collider> ListOf(Collider collider) => collider.Kind == ColliderKind.Trigger ? _triggers : _colliders;

    private void PlaceObstacles()
    {
        foreach (var collider in CollectionsMarshal.AsSpan(_colliders))
        {
            if (collider.Kind != ColliderKind.Solid || collider.IsCarried || collider.Obstacle is { HasMoved: false })
            {
                continue;
            }

            if (!ScaledShape.HasVolume(collider.Transform.WorldScale))
            {
                collider.RemoveObstacle();
            }
            else if (collider.Obstacle is { } obstacle)
            {
                obstacle.Place();
            }
            else
            {
                collider.Obstacle = new Obstacle(Solver, collider);
            }
        }
    }
}
