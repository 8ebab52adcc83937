namespace Rivet.Engine.Physics;

/// <summary>
/// Gives its object a shape, which follows the object's world pose and scale. The solid colliders on an object with a
/// <see cref="Body"/> move as one; any other stands where its transform puts it.
/// </summary>
public sealed class Collider : Component
{
    private PosedShape _posed;
    private int? _posedVersion;

    public required ColliderShape Shape { get; init; }
    public ColliderKind Kind { get; init; }

    /// <summary>Its place in the list of running colliders, which makes leaving that list cheap.</summary>
    internal int ListIndex { get; set; }

    /// <summary>A dynamic body has taken it into the solver as a part of itself.</summary>
    internal bool IsCarried { get; set; }

    /// <summary>What stands for it in the solver while no dynamic body carries it.</summary>
    internal Obstacle? Obstacle { get; set; }

    internal ref readonly PosedShape Posed
    {
        get
        {
            var transform = Transform;
            if (_posedVersion != transform.Version)
            {
                _posedVersion = transform.Version;
                _posed = new PosedShape(Shape, transform.WorldScale, Pose.Of(transform));
            }

            return ref _posed;
        }
    }

    protected override void OnEnable() => Owner.Host.Physics.Add(this);

    protected override void OnDisable() => Owner.Host.Physics.Remove(this);

    internal void RemoveObstacle()
    {
        Obstacle?.Remove();
        Obstacle = null;
    }
}
