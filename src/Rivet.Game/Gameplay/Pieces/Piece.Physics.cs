using Rivet.Engine.Physics;
using Rivet.Game.Data;

namespace Rivet.Game.Gameplay;

public sealed partial class Piece : IContactListener, ITriggerListener
{
    private const float LeastLift = 0.1f;

    // The share of its speed that a hanging piece keeps at each step. Without friction it would sweep over its
    // neighbours' screws for half a minute.
    private const float SwingKept = 0.975f;

    private Hinge? _joint;
    private Vector3 _addingForceDir;
    private bool _canAddForce;

    /// <summary>Applies the hold that its remaining screws give it.</summary>
    public void UpdateState()
    {
        switch (screws)
        {
            case []:
                Fall();
                break;
            case [var last]:
                HangOn(last);
                break;
            default:
                state = PieceState.Lock;
                rigid.IsKinematic = true;
                break;
        }
    }

    /// <summary>Gathers a push for the next physics step. Only a fallen piece that lies on something takes one.</summary>
    public void TryAddForce(Vector3 delta) =>
        _addingForceDir = state == PieceState.Detached && _canAddForce ? _addingForceDir + delta : Vector3.Zero;

    void IContactListener.OnContactStay(SceneObject other) => _canAddForce = state == PieceState.Detached;

    void IContactListener.OnContactEnd(SceneObject other) => _canAddForce = false;

    void ITriggerListener.OnTriggerEnter(Collider trigger)
    {
        if (state == PieceState.Detached && trigger.Owner.Tag == Tags.DeadTrigger)
        {
            SelfDestroy(true);
        }
    }

    protected override void OnFixedStep()
    {
        if (state == PieceState.Joined && !rigid.IsKinematic)
        {
            rigid.Velocity *= SwingKept;
            rigid.AngularVelocity *= SwingKept;
        }

        if (!_canAddForce || _addingForceDir == Vector3.Zero)
        {
            return;
        }

        // A level push would only rub the piece against what it lies on.
        var push = _addingForceDir.Y <= LeastLift ? _addingForceDir with { Y = _addingForceDir.X } : _addingForceDir;
        rigid.AddAngularAcceleration(push);
        rigid.AddAcceleration(push * GameData.Config.rotateForceMultiplier);
        _addingForceDir = Vector3.Zero;
    }

    private void HangOn(Screw screw)
    {
        state = PieceState.Joined;
        if (noPhysicWhenOneScrew)
        {
            return;
        }

        _joint ??= Owner.Add<Hinge>();
        _joint.ConnectedBody = screw.Owner.Get<Body>();
        _joint.Anchor = Transform.ToLocalPoint(screw.checkOverlapPoint.Position);
        _joint.Axis = Transform.ToLocalDirection(screw.checkOverlapPoint.Forward);
        StartRoutine(CoStartSwinging());
    }

    private IEnumerator<Wait> CoStartSwinging()
    {
        yield return Wait.FixedStep;

        // If the last screw has gone meanwhile, the piece is already falling and must keep its push.
        if (state == PieceState.Joined)
        {
            Release();
        }
    }

    private void Fall()
    {
        state = PieceState.Detached;
        Transform.SetParent(null, keepWorldPose: true);
        Release();
        _joint?.Remove();
        _joint = null;
        _renderer.VisibilityChanged += OnVisibilityChanged;
        Owner.Get<AddForceToPiece>()?.AddDetachForce();
    }

    private void Release()
    {
        rigid.IsKinematic = false;
        rigid.UseGravity = true;
        rigid.Velocity = rigid.AngularVelocity = Vector3.Zero;
    }

    private void OnVisibilityChanged(bool isVisible)
    {
        if (!isVisible)
        {
            SelfDestroy(true);
        }
    }
}
