namespace Rivet.Engine.Rendering;

/// <summary>Looks along its z axis and draws the objects on its layers over the whole screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The first camera of the scene in drawing order, switched on or not.</summary>
    public static Camera? Main => Host.Current.Rendering.Cameras is [var first, ..] ? first : null;

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 200;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What the camera starts from. Without a colour it draws over the cameras before it.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; init; }

    /// <summary>From the world to the camera's own space, which ignores its scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to a clip space whose depth runs from 0 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Screen.Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Screen.Aspect, Near, Far);

    /// <summary>The screen position of a point, with its depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = ToCameraSpace(world);
        return new Vector3((local.XY() / HalfViewAt(local.Z) + Vector2.One) * Screen.Size / 2, local.Z);
    }

    /// <summary>The point at a screen position and a depth, given as z.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var local = (screen.XY() * 2 / Screen.Size - Vector2.One) * HalfViewAt(screen.Z);
        return Transform.Position + Transform.ToWorldDirection(new Vector3(local, screen.Z));
    }

    /// <summary>The line of sight through a screen position, from the near plane on.</summary>
    public Ray ScreenToRay(Vector2 screen)
    {
        var origin = ScreenToWorld(new Vector3(screen, Near));
        return new Ray(origin, IsOrthographic ? Transform.Forward : (origin - Transform.Position).Normalized());
    }

    /// <summary>Whether any of a ball may be in view.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var local = ToCameraSpace(center);
        var reach = HalfViewAt(local.Z + radius) + new Vector2(radius);
        return local.Z + radius >= Near && local.Z - radius <= Far
            && MathF.Abs(local.X) <= reach.X && MathF.Abs(local.Y) <= reach.Y;
    }

    protected override void OnWake() => Owner.Host.Rendering.Add(this);

    protected override void OnDestroy() => Owner.Host.Rendering.Cameras.Remove(this);

    private Vector3 ToCameraSpace(Vector3 world) => Transform.ToLocalDirection(world - Transform.Position);

    private Vector2 HalfViewAt(float depth) =>
        new Vector2(Screen.Aspect, 1)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
}
