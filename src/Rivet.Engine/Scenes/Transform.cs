/*
 * Stores a local pose and a link to the parent, and caches the world pose that follows from them.
 * Local setters go through Change, which marks this transform and everything below it stale; the
 * next read of a world value goes through World, where Refresh brings the ancestors up to date as
 * well. World setters convert into the parent's space and store a local value. SetParent moves the
 * transform between sibling lists, the scene's root list being one, and lets the owner update its
 * active state.
 */
using System.Runtime.InteropServices;

namespace Rivet.Engine;

/// <summary>An object's place in the hierarchy and its pose. World values are worked out when first asked for.</summary>
public class Transform : EngineObject
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private WorldPose _world;
    /// <summary>
    /// A stale transform has only stale descendants, because refreshing a child refreshes its
    /// parent too. Invalidate relies on this to stop early.
    /// </summary>
    private bool _isStale = true;

    internal Transform()
    {
    }

    public SceneObject Owner { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);
    public sealed override bool IsDestroyed => Owner.IsDestroyed;

    public sealed override string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => World.Matrix.Translation;
        // Assigns the virtual property, so that a RectTransform turns the value into an anchored
        // position.
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        // World rotation is parent times local, so the parent's inverse goes on the left: a parent
        // at 30 degrees about Y and a value of 90 give 60. The conjugate is the inverse only for
        // unit quaternions, which normalising maintains.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched parent has turned children.</summary>
    public Vector3 WorldScale => World.Scale;

    public ref readonly Matrix4x4 LocalToWorld => ref World.Matrix;

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    public int Version => World.Version;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up
    {
        get => Rotation.Rotate(Vector3.UnitY);
        set => Rotation = Maths.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Maths.LookRotation(value, Vector3.UnitY);
    }

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones on a canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            // Count no longer includes this transform: among 4 siblings the limit is 3, the last
            // place, which is where int.MaxValue ends up.
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>
    /// Follows Parent, so a transform must leave its old list before Parent changes and join the
    /// new one after.
    /// </summary>
    private List<Transform> Siblings => Parent?._children ?? Owner.Host.Scene.RootList;

    private ref readonly WorldPose World
    {
        get
        {
            if (_isStale)
            {
                Refresh();
            }

            return ref _world;
        }
    }

    /// <summary>Makes this the last child of another transform, or a root. Local values stay unless told otherwise.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new ArgumentException($"{Name} cannot become a child of {parent.Name}.", nameof(parent));
        }

        // Read before the links change, as these values would follow the new parent afterwards.
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        // A RectTransform refits here and overwrites its local position, so this must precede
        // restoring the world position.
        OnParentChanged();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }

        // Comes last because it may wake or switch components, which then find the new pose
        // complete.
        Owner.SyncActive();
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// Undoes the poses from the root down instead of inverting a matrix. With an unturned parent
    /// at x 10 and scale 2, and this at local x 1 and scale 1, world x 16 becomes 3 in the parent
    /// and 2 here.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Divide(Quaternion.Conjugate(LocalRotation).Rotate((Parent?.ToLocalPoint(world) ?? world) - _localPosition), LocalScale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Swings the transform about an axis through a point of the world.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Maths.AngleAxis(degrees, axis);
        Position = point + turn.Rotate(Position - point);
        Rotation = turn * Rotation;
    }

    internal void Unlink()
    {
        Siblings.Remove(this);
        Parent = null;
    }

    private protected virtual void OnParentChanged() { }

    // Things pop in from scale 0, and must not become NaN on the way.
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in Children)
        {
            child.Invalidate();
        }
    }

    private void Refresh()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = _localPosition;
        // Matrices apply the left factor first, so local stands before parent; quaternions apply
        // the right one first, so the rotation below has the reverse order.
        _world.Matrix = Parent is null ? local : local * Parent.LocalToWorld;
        _world.Rotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        _world.Scale = Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        // Grows once per refresh, not per change: two moves between readings raise it by 1.
        _world.Version++;
        _isStale = false;
    }

    private struct WorldPose
    {
        public Matrix4x4 Matrix;
        public Quaternion Rotation;
        public Vector3 Scale;
        public int Version;
    }
}
