/*
 * Mirrors a collider into the solver as a static body. PhysicsWorld calls Place when HasMoved
 * reports a transform version other than the one last noted, so an obstacle at rest costs one
 * comparison a step.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Rivet.Engine.Physics;

/// <summary>A solid collider in the solver that only its transform moves.</summary>
internal sealed class Obstacle
{
    private readonly Transform _transform;
    private readonly RigidBody _rigid;
    private readonly SolverShape _shape;
    private int _version;

    public Obstacle(World solver, Collider collider)
    {
        _transform = collider.Transform;
        _shape = new SolverShape(new ScaledShape(collider.Shape, _transform.WorldScale, Vector3.Zero));
        _rigid = solver.CreateRigidBody();
        _rigid.MotionType = MotionType.Static;
        _rigid.Tag = collider.Owner;
        Place();
        _rigid.AddShape(_shape, MassInertiaUpdateMode.Preserve);
    }

    public bool HasMoved => _version != _transform.Version;

    public void Place()
    {
        _version = _transform.Version;
        // Set before the move, because the shape's new geometry is taken in when the body is
        // posed.
        _shape.Geometry = _shape.Geometry with { Scale = _transform.WorldScale };
        _rigid.MoveTo(Pose.Of(_transform));
    }

    public void Remove() => _rigid.World.Remove(_rigid);
}
