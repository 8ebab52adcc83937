using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;

namespace Rivet.Game.Gameplay;

/// <summary>Pushes a piece clear of the model when its last screw is gone.</summary>
public sealed class AddForceToPiece : Component
{
    private const float ShortestNormal = 0.00001f;

    /// <summary>In the piece's own axes.</summary>
    public Vector3 direction = Vector3.UnitY;

    /// <summary>The speed that the push gives, in units a second.</summary>
    public float force = 10;

    private Body _rb = null!;

    public void AddDetachForce() => StartRoutine(CoAddDetachForce());

    public void AddRotateForce(float rotateForce) => _rb.AddAcceleration(Transform.ToWorldDirection(direction) * rotateForce);

    /// <summary>A direction for a level's author to start from: out of the face that holds the mesh's middle vertex.</summary>
    public Vector3 GetDefaultDirection()
    {
        if (Owner.Get<MeshRenderer>()?.Mesh.Vertices is not [_, ..] vertices)
        {
            return Vector3.UnitY;
        }

        var normal = vertices[vertices.Length / 2].Normal;
        return normal.Length() > ShortestNormal ? Vector3.Normalize(normal) : Vector3.Zero;
    }

    protected override void OnWake() => _rb = Owner.Get<Body>()!;

    private IEnumerator<Wait> CoAddDetachForce()
    {
        yield return Wait.FixedStep;
        _rb.AddVelocityChange(Transform.ToWorldDirection(direction) * force);
    }
}
