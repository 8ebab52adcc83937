using Rivet.Engine.Rendering;

namespace Rivet.Engine.Physics;

/// <summary>Plays a moment of swinging, falling and querying in a host of its own, out of the game's sight.</summary>
internal static class PhysicsRehearsal
{
    private const int Steps = 30;

    // A thread of its own, because making a host makes it the current one of its thread.
    public static Task Start() => Task.Factory.StartNew(Run, TaskCreationOptions.LongRunning);

    private static void Run()
    {
        using var host = new Host(new HostSettings { DataFolder = "" }) { Draws = false };
        Plate(0);
        Plate(0, ColliderKind.Trigger);
        Plate(0.4f).Add(new Body { IsKinematic = false });
        var swinging = Plate(1);
        swinging.Add(new Body { IsKinematic = false });
        swinging.Add(new Hinge { Anchor = Vector3.UnitX, Axis = Vector3.UnitZ });
        for (var i = 0; i < Steps; i++)
        {
            host.Tick(Time.FixedStep);
        }

        host.Physics.RayCast(new Ray(Vector3.UnitY * 5, -Vector3.UnitY), LayerMask.All, out _);
        host.Physics.OverlapCapsule(Vector3.Zero, Vector3.UnitY, 0.5f, new Collider[1], LayerMask.All);
    }

    private static SceneObject Plate(float height, ColliderKind kind = ColliderKind.Solid)
    {
        var plate = new SceneObject("Plate");
        plate.Transform.Position = new Vector3(0, height, 0);
        plate.Add(new Collider { Shape = ColliderShape.Box(new Vector3(2, 0.3f, 2)), Kind = kind });
        return plate;
    }
}
