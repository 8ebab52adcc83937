using Rivet.Engine.Rendering;

namespace Rivet.Scenes.Models;

/// <summary>
/// The shapes of a screw, with the origin on the piece's surface and z pointing out. Dark places are painted into the
/// vertices, so that one material colours a whole screw. Heads have an underside, which shows through glass.
/// </summary>
public static class ScrewMeshes
{
    public const float HeadRadius = 0.5f;
    public const float HeadHeight = 0.3f;
    public const float ThreadLength = 0.8f;

    private const float ThreadRadius = 0.25f;
    private const int HeadSides = 18;

    /// <summary>A dome on a rim.</summary>
    public static Mesh RoundHead { get; } = BuildRoundHead();

    /// <summary>A six-sided head with a low crown.</summary>
    public static Mesh HexHead { get; } = BuildHexHead();

    public static Mesh Thread { get; } = BuildThread();

    /// <summary>What a screw leaves in its piece. It lies just above the surface, and a head hides all of it.</summary>
    public static Mesh Hole { get; } = new RingMesh()
        .Start(Ring.Circle(14, 0.27f, 0.012f, lean: 0, shade: 0.34f))
        .Close(0.012f, shade: 0.14f)
        .Build();

    /// <summary>A band of light around the head, edged with shadow so that it shows on pale pieces too.</summary>
    public static Mesh Halo { get; } = TwoSided(new RingMesh()
        .Start(Ring.Circle(HeadSides, 0.84f, 0.03f, lean: 0, shade: 0.2f, alpha: 0))
        .Join(Ring.Circle(HeadSides, 0.71f, 0.03f, lean: 0, shade: 0.2f, alpha: 0.55f))
        .Start(Ring.Circle(HeadSides, 0.71f, 0.03f, lean: 0, shade: 1))
        .Join(Ring.Circle(HeadSides, 0.45f, 0.03f, lean: 0, shade: 1))
        .Build());

    private static Mesh TwoSided(Mesh mesh) =>
        new MeshBuilder().Add(mesh, Matrix4x4.Identity).Add(mesh, Matrix4x4.CreateScale(1, 1, -1)).Build();

    private static Mesh BuildRoundHead() => WithRecess(
        new RingMesh()
            .Start(Ring.Circle(HeadSides, HeadRadius + 0.02f, 0, lean: 180, shade: 1))
            .Close(0, shade: 1)
            .Start(Ring.Circle(HeadSides, HeadRadius + 0.02f, 0, lean: 90, shade: 0.5f))
            .Join(Ring.Circle(HeadSides, HeadRadius - 0.025f, 0.09f, lean: 40, shade: 1))
            .Join(Ring.Circle(HeadSides, 0.425f, 0.1f, lean: 0, shade: 0.72f))
            .Start(Ring.Circle(HeadSides, 0.425f, 0.1f, lean: 68, shade: 0.92f))
            .Join(Ring.Circle(HeadSides, 0.335f, 0.225f, lean: 40, shade: 1)),
        curve: 0.55f);

    private static Mesh BuildHexHead() => WithRecess(
        new RingMesh()
            .Start(Ring.Hexagon(HeadRadius + 0.08f, 0, lean: 180, shade: 1))
            .Close(0, shade: 1)
            .Start(Ring.Hexagon(HeadRadius + 0.08f, 0, lean: 90, shade: 0.5f))
            .Join(Ring.Hexagon(HeadRadius + 0.04f, 0.19f, lean: 70, shade: 0.9f))
            .Join(Ring.Hexagon(HeadRadius - 0.02f, 0.245f, lean: 28, shade: 1))
            .Join(Ring.Circle(HeadSides, 0.36f, 0.245f, lean: 0, shade: 0.86f))
            .Start(Ring.Circle(HeadSides, 0.36f, 0.245f, lean: 44, shade: 1)),
        curve: 0.25f);

    /// <summary>Closes a head with a top that has the cross sunk into it.</summary>
    /// <param name="curve">How fast the top falls away from the axis.</param>
    private static Mesh WithRecess(RingMesh head, float curve) => head
        .Join(Ring.Cross(0.265f, 0.072f, HeadHeight, curve, shade: 1))
        .Start(Ring.Cross(0.265f, 0.072f, HeadHeight, curve, shade: 0.38f))
        .Close(0.1f, shade: 0.14f)
        .Build();

    private static Mesh BuildThread()
    {
        const int Sides = 10;
        const int Ridges = 4;
        const float Pitch = ThreadLength / (Ridges + 0.5f);

        var thread = new RingMesh().Start(Ring.Circle(Sides, ThreadRadius * 0.7f, 0, lean: 90, shade: 0.5f));
        for (var ridge = 0; ridge < Ridges; ridge++)
        {
            thread.Join(Ring.Circle(Sides, ThreadRadius, -Pitch * (ridge + 0.5f), lean: 80, shade: 1).Tilted(0.16f))
                .Join(Ring.Circle(Sides, ThreadRadius * 0.7f, -Pitch * (ridge + 1), lean: 100, shade: 0.55f).Tilted(0.16f));
        }

        return thread.Close(-ThreadLength, shade: 0.8f).Build();
    }
}
