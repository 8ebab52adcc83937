/*
 * Carries one object's state into a solver body and back around each step. BeginStep hands over
 * transform, parts, mass and velocities, EndStep collects the outcome, and Show blends the last
 * two outcomes into the transform. Poses kept here belong to the center of mass, so each trip to
 * or from the transform shifts by _centerOfMass. _shown holds the transform as last agreed on,
 * which tells a move by the game from one made by Show.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Rivet.Engine.Physics;

/// <summary>A <see cref="Physics.Body"/> in the solver, for as long as it is dynamic.</summary>
internal sealed class Motion
{
    private readonly List<Collider> _parts = [];
    private readonly Transform _transform;
    private Vector3 _scale;
    private float _mass;

    // The solver turns a body about its origin, so the shapes are shifted by this and its poses are those of this point.
    private Vector3 _centerOfMass;
    private Pose _previous;
    private Pose _current;
    private Pose? _shown;

    public Motion(World solver, Body body)
    {
        Body = body;
        _transform = body.Transform;
        Rigid = solver.CreateRigidBody();
        Rigid.Tag = body.Owner;
        Rigid.EnableCcd = true;
    }

    public Body Body { get; }
    public RigidBody Rigid { get; }
    public Touches Touches { get; } = new();

    /// <summary>Where the solver has the object, up to a step ahead of what its transform shows.</summary>
    public Pose ObjectPose => _current.Shifted(-_centerOfMass);

    /// <summary>Takes in whatever the game changed since the last step.</summary>
    public void BeginStep()
    {
        FollowTransform();
        var isReshaped = _mass != Body.Mass || Vector3.Distance(_scale, _transform.WorldScale) > 1e-4f || HavePartsChanged();
        if (isReshaped)
        {
            Reshape();
        }

        Rigid.AffectedByGravity = Body.UseGravity;
        Rigid.Velocity = Body.Velocity;
        Rigid.AngularVelocity = Body.AngularVelocity;
        foreach (var component in Body.Owner.Components)
        {
            if (component is Hinge { IsRunning: true } hinge)
            {
                hinge.Hold(this, isReshaped);
            }
        }
    }

    public void EndStep()
    {
        (_previous, _current) = (_current, Rigid.GetPose());
        // The game reads the result here, and the next BeginStep hands it back in unless the game
        // has changed it.
        Body.Velocity = Rigid.Velocity;
        Body.AngularVelocity = Rigid.AngularVelocity;
    }

    /// <summary>Puts the transform between the last two steps, since frames and steps do not keep the same beat.</summary>
    public void Show(float fraction)
    {
        // Must precede the write below, which would otherwise wipe out a move the game made since
        // the last frame.
        FollowTransform();
        (_transform.Position, _transform.Rotation) = Pose.Lerp(_previous, _current, fraction).Shifted(-_centerOfMass);
        // Read back from the transform, so that FollowTransform later compares like with like.
        _shown = Pose.Of(_transform);
    }

    public bool Overlaps(Collider trigger)
    {
        foreach (var part in _parts)
        {
            if (trigger.Posed.Overlaps(new PosedShape(part.Shape, _scale, ObjectPose)))
            {
                return true;
            }
        }

        return false;
    }

    public void Remove()
    {
        // Hinges let go while the solver still holds the body.
        foreach (var component in Body.Owner.Components)
        {
            (component as Hinge)?.Release();
        }

        DropParts();
        Rigid.World.Remove(Rigid);
    }

    private void FollowTransform()
    {
        var pose = Pose.Of(_transform);
        // Null, before the first call, also counts as moved. Both poses jump, so Show does not
        // glide from the old place to the new.
        if (_shown?.IsCloseTo(pose) != true)
        {
            _shown = pose;
            _previous = _current = pose.Shifted(_centerOfMass);
            Rigid.MoveTo(_current);
        }
    }

    private bool IsPart(Component component) =>
        component is Collider { IsRunning: true, Kind: ColliderKind.Solid } && ScaledShape.HasVolume(_scale);

    /// <summary>
    /// Walks the components in step with _parts, so their order counts too. Against parts A and B,
    /// components A and C differ at C, A alone ends with 1 against 2, and A, B, C stops at C before
    /// indexing past the end.
    /// </summary>
    private bool HavePartsChanged()
    {
        var count = 0;
        foreach (var component in Body.Owner.Components)
        {
            if (IsPart(component) && (count == _parts.Count || _parts[count++] != component))
            {
                return true;
            }
        }

        return count != _parts.Count;
    }

    /// <summary>
    /// The center is the mean of the parts' centers weighted by volume: 1 at x = 0 and 3 at x = 4
    /// give 12 / 4 = 3.
    /// </summary>
    private void Reshape()
    {
        DropParts();
        (_mass, _scale) = (Body.Mass, _transform.WorldScale);
        var (moment, volume) = (Vector3.Zero, 0f);
        foreach (var component in Body.Owner.Components)
        {
            if (IsPart(component) && component is Collider part)
            {
                _parts.Add(part);
                part.IsCarried = true;
                // Left in the solver as an obstacle too, the collider would collide with the body
                // that carries it.
                part.RemoveObstacle();
                ShapeOf(part, Vector3.Zero).CalculateMassInertia(out _, out var center, out var partVolume);
                moment += (Vector3)center * partVolume;
                volume += partVolume;
            }
        }

        // Both poses move by the change in center, so ObjectPose stays put: from center 1 to 3
        // they gain 2, and 3 is subtracted instead of 1.
        var shift = (volume > 0 ? moment / volume : Vector3.Zero) - _centerOfMass;
        _centerOfMass += shift;
        (_previous, _current) = (_previous.Shifted(shift), _current.Shifted(shift));
        Rigid.MoveTo(_current);
        foreach (var part in _parts)
        {
            Rigid.AddShape(ShapeOf(part, _centerOfMass), MassInertiaUpdateMode.Preserve);
        }

        Rigid.SetMassInertia(_mass);
    }

    private SolverShape ShapeOf(Collider part, Vector3 origin) => new(new ScaledShape(part.Shape, _scale, origin));

    private void DropParts()
    {
        _parts.ForEach(static part => part.IsCarried = false);
        _parts.Clear();
        Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
    }
}
