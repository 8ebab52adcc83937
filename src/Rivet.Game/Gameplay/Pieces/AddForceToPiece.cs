using Rivet.Engine.Physics;

namespace Rivet.Game.Gameplay;

/// <summary>Pushes a piece clear of the model when its last screw is gone.</summary>
public sealed class AddForceToPiece : Component
{
    /// <summary>In the piece's own axes.</summary>
    public Vector3 direction = Vector3.UnitY;

    /// <summary>The speed that the push gives, in units a second.</summary>
    public float force = 10;

    private Body _rb = null!;

    public void AddDetachForce() => StartRoutine(CoAddDetachForce());

    public void AddRotateForce(float rotateForce) => _rb.AddAcceleration(Transform.ToWorldDirection(direction) * rotateForce);

    protected override void OnWake() => _rb = Owner.Get<Body>()!;

    private IEnumerator<Wait> CoAddDetachForce()
    {
        yield return Wait.FixedStep;
        _rb.AddVelocityChange(Transform.ToWorldDirection(direction) * force);
    }
}
