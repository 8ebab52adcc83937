/*
 * Checks two promises of a whole host: that a run depends on nothing but its seed and input, and
 * that a busy scene runs without allocating. Sandbox supplies the repeatable run, stepping one
 * game for 200 frames and collecting the boxes its clicks throw, so that two runs can be compared
 * by their final positions.
 */
using Rivet.Engine.Input;
using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Rivet.Tests.Support;

namespace Rivet.Tests.Engine.Hosting;

public sealed class HostTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_run_whatever_other_hosts_do()
    {
        var alone = Sandbox.Play(seed: 1);

        using Sandbox first = new(seed: 1), other = new(seed: 2);
        // The single & steps both hosts in each round, where && would skip the second once the
        // first is done. They thus take turns on one thread.
        while (first.Step() & other.Step())
        {
        }

        Assert.Equal(alone, first.Positions);
        Assert.NotEqual(alone, other.Positions);
        // Four runs with seed 1 side by side on several threads must match the lone run exactly,
        // without any tolerance.
        Assert.All(Enumerable.Repeat(1, 4).AsParallel().Select(Sandbox.Play), run => Assert.Equal(alone, run));
    }

    [Fact]
    public void A_frame_with_500_objects_and_100_running_tweens_allocates_nothing()
    {
        using var game = new HeadlessHost();
        new SceneObject("camera").Add<Camera>().Transform.Position = -10 * Vector3.UnitZ;
        var canvas = SceneObject.Ui("canvas").Add<Canvas>().Transform;
        var block = Solids.Box(Vector3.One, 0.1f);
        // Each round makes a solid and a flat object, 500 in all, and the first 50 rounds start
        // two endless tweens each, 100 in all.
        for (var i = 0; i < 250; i++)
        {
            var solid = new SceneObject("block").Add(new MeshRenderer { Mesh = block, Materials = [new("wood", Color.White)] });
            solid.Owner.Add(new Collider { Shape = ColliderShape.Sphere(1) });
            var flat = SceneObject.Ui("flat", canvas).Add<Graphic>(i % 2 == 0 ? new Image() : new Text { Value = "Rivet" });
            if (i < 50)
            {
                solid.Transform.TweenPosition(Vector3.One, 0.3f).SetLoops(Tween.Endless, LoopType.Yoyo);
                flat.Transform.TweenScale(2, 0.2f).SetLoops(Tween.Endless);
            }
        }

        // The first second lets buffers and caches grow to their full size, so that only steady
        // running is measured. The two counts after it prove that the scene was really alive and
        // drawn.
        game.Run(1);
        Assert.Equal(0, Allocations.Of(() => game.Run(1)));
        Assert.Equal(100, Tweening.LiveCount);
        Assert.Equal(250, game.Host.Rendering.DrawList.Meshes.Length);
    }

    /// <summary>Each click throws a box, from a random and shaking place, onto a pile.</summary>
    private sealed class Sandbox : IDisposable
    {
        private readonly HeadlessHost _game;
        private readonly List<Transform> _boxes = [];

        public Sandbox(int seed)
        {
            _game = new HeadlessHost(new HostSettings { DataFolder = "", Seed = seed });
            new SceneObject("floor").Add(new Collider { Shape = ColliderShape.Box(new Vector3(20, 1, 20)) });
            var thrower = new SceneObject("thrower").Transform;
            thrower.ShakePosition(3, 1);
            // The box's place takes both the shaken position and a random offset, so a difference
            // in either shows up in Positions.
            Gestures.Current.FingerTap += _ =>
            {
                var box = new SceneObject("box");
                box.Transform.Position = thrower.Position + new Vector3(Chance.Range(-0.5f, 0.5f), 5, 0);
                box.Add(new Collider { Shape = ColliderShape.Box(Vector3.One) });
                box.Add(new Body { IsKinematic = false });
                _boxes.Add(box.Transform);
            };
        }

        public Vector3[] Positions => [.. _boxes.Select(box => box.Position)];

        public static Vector3[] Play(int seed)
        {
            using var sandbox = new Sandbox(seed);
            while (sandbox.Step())
            {
            }

            return sandbox.Positions;
        }

        public bool Step()
        {
            // Clicks on frames that divide by 40, which below frame 200 are 0, 40, 80, 120 and
            // 160.
            if (_game.Host.Clock.Frame % 40 == 0)
            {
                _game.Host.Input.Click(new Vector2(500));
            }

            _game.Step();
            return _game.Host.Clock.Frame < 200;
        }

        public void Dispose() => _game.Dispose();
    }
}
