using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Rivet.Engine.Physics;

/// <summary>
/// Lets the dynamic <see cref="Body"/> on its object do nothing but turn about one axis. It takes hold at the next fixed
/// step, where the object is then.
/// </summary>
public sealed class Hinge : Component
{
    // The far side of the joint is a shapeless body of the hinge's own, so nothing that befalls the connected one breaks it.
    private RigidBody? _pin;
    private HingeJoint? _joint;
    private Body? _followed;
    private int _followedLife;
    private int _followedVersion;
    private Vector3 _followedAnchor;

    /// <summary>A point of the axis, in the object's own space.</summary>
    public Vector3 Anchor { get; set => Change(ref field, value); }

    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.UnitX;

    /// <summary>Carries the axis along. With none, or once it has been switched off or destroyed, the axis stays put.</summary>
    public Body? ConnectedBody { get; set => Change(ref field, value); }

    protected override void OnDisable() => Release();

    internal void Hold(Motion motion, bool isReshaped)
    {
        if (_pin is null)
        {
            Pin(motion);
        }
        else if (isReshaped)
        {
            // The joint measures from the centre of mass, which has moved.
            _joint!.BallSocket.Anchor2 = AnchorOf(motion);
        }

        if (_followed is { } followed && followed.Life == _followedLife && followed.Transform.Version != _followedVersion)
        {
            _followedVersion = followed.Transform.Version;
            _pin!.MoveTo(Pose.Of(followed.Transform) with { Position = followed.Transform.ToWorldPoint(_followedAnchor) });
        }
    }

    internal void Release()
    {
        _pin?.World.Remove(_pin);
        (_pin, _joint, _followed) = (null, null, null);
    }

    private Vector3 AnchorOf(Motion motion) => motion.ObjectPose.Shifted(Anchor * Transform.WorldScale).Position;

    private void Pin(Motion motion)
    {
        var anchor = AnchorOf(motion);
        var rotation = Quaternion.Identity;
        if (ConnectedBody is { IsRunning: true, Transform: var carrier })
        {
            (_followed, _followedLife, _followedVersion) = (ConnectedBody, ConnectedBody.Life, carrier.Version);
            _followedAnchor = carrier.ToLocalPoint(anchor);
            rotation = Pose.Of(carrier).Rotation;
        }

        var solver = motion.Rigid.World;
        _pin = solver.CreateRigidBody();
        _pin.MotionType = MotionType.Static;
        _pin.MoveTo(new Pose(anchor, rotation));
        _joint = new HingeJoint(solver, _pin, motion.Rigid, anchor, motion.ObjectPose.Rotation.Rotate(Axis).Normalized());

        // At Jitter's default softness a heavy plate sags by tens of degrees.
        _joint.BallSocket.Softness = 0;
        _joint.HingeAngle.Softness = 0;
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Release();
        }
    }
}
