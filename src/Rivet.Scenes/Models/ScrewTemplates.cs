using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;
using Rivet.Game.Gameplay;
using Rivet.Game.SoundAndHaptic;

namespace Rivet.Scenes.Models;

/// <summary>The screw models. Their recipes find the channels when they run, so all hosts share them.</summary>
public static class ScrewTemplates
{
    // Wider than the head, to forgive a near miss, but no taller, or it would take taps through a piece that covers it.
    private static readonly ColliderShape TapTarget = ColliderShape
        .Cylinder(ScrewMeshes.HeadRadius * 1.2f, ScrewMeshes.HeadHeight)
        .Placed(Vector3.UnitZ * ScrewMeshes.HeadHeight / 2, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));

    /// <summary>The domed screw, then the hexagonal one.</summary>
    public static IReadOnlyList<Template<Screw>> All { get; } =
    [
        new("RoundScrew", () => Build(ScrewMeshes.RoundHead)),
        new("HexScrew", () => Build(ScrewMeshes.HexHead)),
    ];

    private static Screw Build(Mesh headMesh)
    {
        var screw = new SceneObject("Screw") { Layer = Layers.Screw };
        screw.Add(new Body { IsKinematic = true });

        var head = Part("Head", screw.Transform, headMesh, ModelMaterials.Screws[0]);
        var thread = Part("Thread", head.Transform, ScrewMeshes.Thread, ModelMaterials.Screws[0]);
        var halo = Part("Highlight", head.Transform, ScrewMeshes.Halo, ModelMaterials.Halo);
        halo.Owner.SetActive(false);

        var top = new SceneObject("CheckOverlapPoint", screw.Transform).Transform;
        top.LocalPosition = Vector3.UnitZ * ScrewMeshes.HeadHeight;

        return screw.Add(new Screw
        {
            screwGo = head.Owner,
            threadGo = thread.Owner,
            hightlightGo = halo.Owner,
            renderers = [head, thread],
            col = screw.Add(new Collider { Shape = TapTarget, Kind = ColliderKind.QueryOnly }),
            checkOverlapPoint = top,
            takeOutEvent = Channels.Current.ScrewTakenOut,
            slotArrivedEvent = Channels.Current.ScrewArrived,
            soundFxPlayer = screw.Add<SoundFxPlayer>(),
            screwArriveBoxSound = Sounds.LandInBox,
            screwArriveWaitlistSound = Sounds.LandInHole,
            failToTakeOutHaptic = "LightImpact",
        });
    }

    private static MeshRenderer Part(string name, Transform parent, Mesh mesh, Material material) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = mesh, Materials = [material] });
}
