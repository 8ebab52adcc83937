/*
 * Casts rays and capsules at colliders set up through PhysicsStage and compares hits, distances
 * and counts with values known by hand or worked out separately. xUnit builds a new instance for
 * each test, so each gets its own HeadlessHost, which Dispose ends. Colliders are changed and
 * queried with no frame stepped in between, so an answer has to reflect the state at the moment of
 * the call.
 */
using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;
using static Rivet.Tests.Engine.Physics.PhysicsStage;

namespace Rivet.Tests.Engine.Physics;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers_as_things_stand_this_very_frame()
    {
        // The first hit must be near at 5, so the trigger at 2 and the box given no position are
        // both passed over, while a QueryOnly collider counts.
        var far = Box(Vector3.One, new Vector3(0, 0, 9));
        var near = Box(Vector3.One, new Vector3(0, 0, 5), ColliderKind.QueryOnly);
        Box(Vector3.One, new Vector3(0, 0, 2), ColliderKind.Trigger);
        Box(Vector3.One);
        far.Owner.Layer = 6;
        Assert.Same(near, First(LayerMask.All));
        Assert.Same(far, First(LayerMask.Of(6)));

        // Ten times its size, the unit box at 9 reaches from 4 to 14, and so stands ahead of near,
        // whose face is at 4.5.
        far.Transform.LocalScale = new Vector3(10);
        Assert.Same(far, First(LayerMask.All));
        far.Enabled = false;
        Assert.Same(near, First(LayerMask.All));
        near.Transform.LocalScale = Vector3.Zero;
        Assert.Null(First(LayerMask.All));

        static Collider? First(LayerMask layers) =>
            PhysicsWorld.Current.RayCast(Ahead, layers, out var hit) ? hit.Collider : null;
    }

    [Fact]
    public void Each_shape_has_its_surface_where_it_says()
    {
        // Turned by 90 degrees, the long axis lies along the ray. The lying cylinder is centred at
        // 11 and half of 6 long, so its face is at 8; being 0.9 off the axis, the ray would meet a
        // rounded end later. The capsule's face at 7 shows that its 6 includes the caps.
        var lying = Maths.Euler(90, 0, 0);
        (ColliderShape Shape, float Distance)[] cases =
        [
            (ColliderShape.Sphere(2), 8),
            (ColliderShape.Cylinder(1, 6), 9),
            (ColliderShape.Cylinder(1, 6).Placed(new Vector3(0.9f, 0, 1), lying), 8),
            (ColliderShape.Capsule(1, 6).Placed(Vector3.Zero, lying), 7),
            (ColliderShape.Hull([new(-1, -1, -3), new(1, -1, -3), new(0, 1, -3), Vector3.Zero]), 7),
        ];
        foreach (var (shape, distance) in cases)
        {
            var collider = Solid(shape, new Vector3(0, 0, 10));
            Assert.True(PhysicsWorld.Current.RayCast(Ahead, LayerMask.All, out var hit));
            Assert.Equal(distance, hit.Distance, 0.01f);
            // All shapes stand in the same place, so one left behind could hide the next: the
            // sphere at 8 would cover the cylinder at 9.
            collider.Remove();
        }
    }

    [Fact]
    public void Long_rays_and_capsules_neither_miss_a_plate_nor_hit_the_air_beside_it()
    {
        var random = new Random(1);
        var plate = Box(UprightPlate).Transform;
        var found = new Collider[1];
        for (var i = 0; i < 5000; i++)
        {
            plate.Rotation = Maths.Euler(Around(180));
            var direction = Around(1).Normalized();
            // Starts 100 units before a random point near the origin, so that rounding over a long
            // way would show.
            var ray = new Ray(Around(2) - direction * 100, direction);
            // Rays that a change of 0.02 in the plate's size would turn from hit to miss are
            // skipped, as rounding may decide those.
            if (Crosses(ray, margin: 0.02f) == Crosses(ray, margin: -0.02f))
            {
                Assert.Equal(Crosses(ray, 0), PhysicsWorld.Current.RayCast(ray, LayerMask.All, out _));
            }

            // A plate grown by 0.1 has square corners, but the reach of a 0.1 ball around it is
            // rounded. Growing by 0.04 stays within that reach even at a corner (0.04 × √3 ≈ 0.07)
            // and 0.12 covers all of it, so only where both agree is the answer certain.
            if (Crosses(ray, margin: 0.12f) == Crosses(ray, margin: 0.04f))
            {
                var count = PhysicsWorld.Current.OverlapCapsule(ray.At(92), ray.At(108), 0.1f, found, LayerMask.All);
                Assert.Equal(Crosses(ray, 0.1f), count == 1);
            }
        }

        Vector3 Around(float reach) =>
            new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 2 * reach;

        // Slab test in the plate's own space: the line crosses the box if it has entered all three
        // pairs of faces before it leaves any. It treats the ray as an endless line.
        bool Crosses(Ray ray, float margin)
        {
            var half = UprightPlate / 2 + new Vector3(margin);
            var (origin, direction) = (plate.ToLocalPoint(ray.Origin), plate.ToLocalDirection(ray.Direction));
            var (a, b) = ((-half - origin) / direction, (half - origin) / direction);
            var (enter, leave) = (Vector3.Min(a, b), Vector3.Max(a, b));
            return Math.Max(enter.X, Math.Max(enter.Y, enter.Z)) <= Math.Min(leave.X, Math.Min(leave.Y, leave.Z));
        }
    }

    /// <summary>
    /// The near faces of the three unit boxes are at 1, 2 and 3. A radius of 1.01 touches one and
    /// 0.99 none; 9 reaches all three, but room for two caps the count at 2.
    /// </summary>
    [Theory]
    [InlineData(1.01f, 10, 1)]
    [InlineData(0.99f, 10, 0)]
    [InlineData(9f, 10, 3)]
    [InlineData(9f, 2, 2)]
    public void A_capsule_without_length_is_a_ball_and_reports_no_more_than_there_is_room_for(float radius, int room, int count)
    {
        for (var i = 0; i < 3; i++)
        {
            Box(Vector3.One, new Vector3(0, 0, 1.5f + i));
        }

        Assert.Equal(count, PhysicsWorld.Current.OverlapCapsule(default, default, radius, new Collider[room], LayerMask.All));
    }
}
