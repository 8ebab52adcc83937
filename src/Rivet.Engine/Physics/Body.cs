namespace Rivet.Engine.Physics;

/// <summary>
/// Lets physics move its object, with the centre of mass and the inertia of the object's solid colliders. While it is
/// dynamic it writes the transform every frame; setting the transform from outside puts it there at once.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body goes where its transform puts it, ignores pushes and costs nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            SyncMotion();
        }
    } = true;

    public float Mass
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A mass must be above 0.");
    } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>Of the centre of mass, in units a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Counts the times it stopped running, so that a hinge can tell that it has been through a pool.</summary>
    internal int Life { get; private set; }

    internal Motion? Motion { get; private set; }

    public void AddVelocityChange(Vector3 change)
    {
        if (!IsKinematic)
        {
            Velocity += change;
        }
    }

    /// <summary>A force that acts for one fixed step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => AddVelocityChange(acceleration * Time.FixedStep);

    /// <summary>A torque that acts for one fixed step, whatever the inertia.</summary>
    public void AddAngularAcceleration(Vector3 acceleration)
    {
        if (!IsKinematic)
        {
            AngularVelocity += acceleration * Time.FixedStep;
        }
    }

    protected override void OnEnable() => SyncMotion();

    protected override void OnDisable()
    {
        Life++;
        SyncMotion();
    }

    private void SyncMotion()
    {
        var isDynamic = IsRunning && !IsKinematic;
        if (isDynamic && Motion is null)
        {
            Motion = Owner.Host.Physics.StartMotion(this);
        }
        else if (!isDynamic && Motion is not null)
        {
            Owner.Host.Physics.EndMotion(Motion);
            Motion = null;
            Velocity = AngularVelocity = Vector3.Zero;
        }
    }
}
