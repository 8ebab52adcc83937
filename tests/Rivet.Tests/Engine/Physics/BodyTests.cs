/*
 * Checks bodies, hinges, contacts and triggers by building small scenes from the PhysicsStage
 * props, running a headless host for some frames and comparing poses with a tolerance. Rest
 * heights and speeds follow from the sizes of the props and from frames of 1/60 second.
 */
using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;
using Rivet.Tests.Support;
using static Rivet.Tests.Engine.Physics.PhysicsStage;

namespace Rivet.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_plate_hinged_just_off_its_neighbour_swings_through_without_sagging()
    {
        // This box begins at z = 0.32 - 0.15 = 0.17 and the plate ends at 0.15, so they miss each
        // other by 0.02 and any sideways sag would make them touch.
        Box(new Vector3(10, 10, 0.3f), new Vector3(0, 0, 0.32f));
        var plate = Hinged(Vector3.Zero).Plate.Transform;
        var leftmost = 1f;
        for (var frame = 0; frame < 240; frame++)
        {
            _host.Step();
            leftmost = Math.Min(leftmost, plate.Right.X);
            AssertNear(Vector3.Zero, plate.Position, 0.02f);
            Assert.InRange(Maths.Angle(Vector3.UnitZ, plate.Forward), 0, 0.5f);
        }

        // The plate starts with its right side along +X. A value near -1 means that it swung down
        // and up on the far side, so neither friction nor its neighbour held it.
        Assert.InRange(leftmost, -1, -0.7f);
    }

    [Fact]
    public void A_level_plate_on_an_upright_hinge_stays_level()
    {
        var plate = Hinged(Vector3.Zero).Plate.Transform;
        // A quarter turn about X lays the plate flat and stands its hinge axis upright, so its
        // weight has no way to swing it.
        plate.Rotation = Maths.Euler(90, 0, 0);
        _host.Run(3);
        AssertNear(Vector3.UnitX, plate.Right, 0.02f);
    }

    [Fact]
    public void A_hinge_follows_its_screw_until_that_is_pooled_and_lets_go_when_removed()
    {
        var (plate, screw) = Hinged(Vector3.Zero);
        _host.Run(0.2);
        screw.Transform.Position = Vector3.UnitZ;
        plate.Transform.LocalScale = new Vector3(2);
        _host.Run(1);
        AssertNear(Vector3.UnitZ, plate.Transform.Position, 0.05f);

        // Switching the screw off stands for its return to a pool. Once it is used again
        // elsewhere, the plate must stay where it was and not be dragged to the new place.
        screw.Owner.SetActive(false);
        screw.Transform.Position = new Vector3(50);
        screw.Owner.SetActive(true);
        _host.Run(1);
        AssertNear(Vector3.UnitZ, plate.Transform.Position, 0.05f);

        plate.Owner.Get<Hinge>()!.Remove();
        _host.Run(3);
        // Without the hinge the plate falls freely, far below anything a loose joint would allow.
        Assert.True(plate.Transform.Position.Y < -10);
    }

    /// <summary>
    /// At 60 units a second the plate moves a whole unit in each frame, more than the 0.6 of both
    /// plates together, so checking for overlap once a frame could miss the floor.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(60)]
    public void A_thin_plate_does_not_pass_through_another(float speed)
    {
        Box(Floor);
        var plate = Falling(new Vector3(3, 0.3f, 3), new Vector3(0, 10, 0));
        plate.AddVelocityChange(new Vector3(0, -speed, 0));
        _host.Run(3);
        // Half of each thickness, 0.15 + 0.15, lies between the two centres.
        Assert.Equal(0.3f, plate.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_body_moves_evenly_from_frame_to_frame_even_while_it_changes_parent()
    {
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.Rotation, parent.LocalScale) = (new Vector3(3), Maths.Euler(10, 20, 30), new Vector3(2));
        var body = Falling(Vector3.One, Vector3.Zero);
        body.UseGravity = false;
        body.Velocity = Vector3.UnitX * 6;
        _host.RunFrames(3);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position;
            // The parent is moved, turned and scaled, so the local pose jumps with each change
            // while the world pose must go on by 6 / 60 = 0.1 a frame.
            body.Transform.SetParent(frame % 2 == 0 ? parent : null, keepWorldPose: true);
            _host.Step();
            AssertNear(Vector3.UnitX * 0.1f, body.Transform.Position - before, 0.01f);
        }
    }

    [Fact]
    public void A_body_hears_what_it_lies_on_and_falls_into_the_trigger_when_that_is_switched_off()
    {
        var floor = Box(Floor);
        // Lies between the floor and the trigger, which spans -10 to -6. A query-only collider
        // must not stop the body, or it would never reach the trigger.
        Box(Floor, new Vector3(0, -2, 0), ColliderKind.QueryOnly);
        Box(new Vector3(20, 4, 20), new Vector3(0, -8, 0), ColliderKind.Trigger);
        var ears = Falling(Vector3.One, new Vector3(0, 2, 0)).Owner.Add<Ears>();
        _host.Run(0.2);
        // The body's underside starts at 1.5 and the floor's top is at 0.15, so it is still in the
        // air after 0.2 seconds.
        Assert.Null(ears.Support);
        _host.Run(2);
        Assert.Same(floor.Owner, ears.Support);

        floor.Enabled = false;
        _host.Run(3);
        Assert.Null(ears.Support);
        Assert.Equal(1, ears.TriggersEntered);
    }

    [Fact]
    public async Task The_same_tumble_ends_the_same_way_however_many_hosts_run_beside_it()
    {
        var runs = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => Task.Run(Tumble)));
        await PhysicsWorld.WarmUp();
        // Compared without tolerance: the smallest difference in rounding or order between the
        // runs would fail.
        Assert.All(runs, run => Assert.Equal(runs[0], run));

        static Vector3[] Tumble()
        {
            using var host = new HeadlessHost();
            Box(Floor);
            Hinged(new Vector3(-2, 3, 0));
            // The plates start 2 apart in height, from 5 up to 19, each a little to the side of
            // the last, so that they strike one another and topple.
            var bodies = Enumerable.Range(0, 8).Select(i => Falling(UprightPlate, new(i * 0.3f, 5 + i * 2, i * 0.05f))).ToArray();
            host.Run(4);
            return Array.ConvertAll(bodies, body => body.Transform.Position);
        }
    }

    [Fact]
    public void Swinging_resting_and_querying_allocate_nothing()
    {
        Box(Floor, new Vector3(0, -6, 0));
        Falling(Vector3.One, new Vector3(0, -5, 0)).Owner.Add<Ears>();
        Hinged(Vector3.Zero);
        var found = new Collider[4];
        // The first call fills buffers, and only the second is counted. The array for the hits is
        // made beforehand for the same reason.
        Play();
        Assert.Equal(0, Allocations.Of(Play));

        void Play()
        {
            _host.Run(3);
            PhysicsWorld.Current.RayCast(new Ray(Vector3.UnitY * 9, -Vector3.UnitY), LayerMask.All, out _);
            PhysicsWorld.Current.OverlapCapsule(Vector3.Zero, Vector3.UnitY * -9, 1, found, LayerMask.All);
        }
    }

    /// <summary>
    /// Remembers the object last touched. The end of any contact clears it, so Support is
    /// meaningful for a body that touches one thing at a time.
    /// </summary>
    private sealed class Ears : Component, IContactListener, ITriggerListener
    {
        public SceneObject? Support { get; private set; }
        public int TriggersEntered { get; private set; }

        public void OnContactStay(SceneObject other) => Support = other;

        public void OnContactEnd(SceneObject other) => Support = null;

        public void OnTriggerEnter(Collider trigger) => TriggersEntered++;
    }
}
