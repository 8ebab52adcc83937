/*
 * Builds the colliders, falling bodies and hinged plates that the physics tests share. Box,
 * Falling and Hinged all go through Solid, which makes a new scene object for each prop. No host
 * is passed in, so a test creates its HeadlessHost before calling them.
 */
using Rivet.Engine.Physics;

namespace Rivet.Tests.Engine.Physics;

/// <summary>Props for the physics tests.</summary>
internal static class PhysicsStage
{
    public static readonly Vector3 UprightPlate = new(4, 1, 0.3f);
    /// <summary>
    /// Centred on its position, so at the origin its top lies at 0.15.
    /// </summary>
    public static readonly Vector3 Floor = new(20, 0.3f, 20);

    public static Collider Solid(ColliderShape shape, Vector3 position, ColliderKind kind = ColliderKind.Solid)
    {
        var prop = new SceneObject("Prop");
        prop.Transform.Position = position;
        return prop.Add(new Collider { Shape = shape, Kind = kind });
    }

    public static Collider Box(Vector3 size, Vector3 position = default, ColliderKind kind = ColliderKind.Solid) =>
        Solid(ColliderShape.Box(size), position, kind);

    public static Body Falling(Vector3 size, Vector3 position) =>
        Box(size, position).Owner.Add(new Body { Mass = 50, IsKinematic = false });

    /// <summary>A level plate on a screw through its left end, which is also its origin.</summary>
    public static (Body Plate, Body Screw) Hinged(Vector3 position)
    {
        // Query-only, so that the screw does not push away the plate it sits in.
        var screw = Solid(ColliderShape.Sphere(0.5f), position, ColliderKind.QueryOnly).Owner.Add<Body>();
        // The plate is 4 wide and shifted by 1.5, so it reaches from -0.5 to 3.5 and the origin
        // lies just inside its left end.
        var plate = Solid(ColliderShape.Box(UprightPlate).Placed(new Vector3(1.5f, 0, 0)), position).Owner;
        plate.Add(new Hinge { Axis = Vector3.UnitZ, ConnectedBody = screw });
        return (plate.Add(new Body { Mass = 50, IsKinematic = false }), screw);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
