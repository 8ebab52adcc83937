using Rivet.Game.Gameplay;
using Rivet.Game.SoundAndHaptic;
using static Rivet.Scenes.Tray.TrayShapes;

namespace Rivet.Scenes.Tray;

/// <summary>A toolbox with three holes, and the lid that closes it.</summary>
internal static class BoxTemplate
{
    private const float LidDepth = -2;

    // Leaves a pale washer showing around each screw, which would otherwise melt into a box of its own colour.
    private const float ScrewScale = 0.9f;

    // Where box.svg draws its holes, from its middle.
    private static readonly Vector2[] Holes = [new(0, 32), new(-48, -36), new(48, -36)];

    public static Template<Box> Create() => new("Box", Build);

    private static Box Build()
    {
        var channels = Channels.Current;
        var (body, lid) = (TrayArt.Boxes[0], TrayArt.Lids[0]);
        var root = Area("Box", null, body.Size);
        var box = root.Owner.Add(new Box
        {
            boxImage = Picture("Body", root, body),
            screwSlots = [.. Holes.Select(offset => BoxHole(root, offset))],
            coverImg = Picture("Lid", root, lid, depth: LidDepth),
            coverImg_2 = Picture("Flash", root, lid, depth: LidDepth),
            boxCompletedEvent = channels.BoxCompleted,
            newBoxArrivedEvent = channels.BoxArrived,
            closeBoxSoundType = Sounds.Lid,
            soundFxPlayer = root.Owner.Add<SoundFxPlayer>(),
        });
        root.Owner.Listen(channels.ScrewArrived, box.OnScrewArrived);
        return box;
    }

    private static WaitingSlot BoxHole(Transform box, Vector2 offset)
    {
        var hole = Hole(box, offset);
        hole.Transform.LocalScale = new Vector3(ScrewScale);
        return hole;
    }
}
