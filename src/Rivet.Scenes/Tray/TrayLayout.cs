/*
 * Builds the tray as one object tree and hands its controller what it works with. Build makes the
 * root, the slot row and the rail first, since the controller is given them, and then subscribes
 * it to the channels. Slots, boxes and holes are passed as templates, so Build itself makes none
 * of them. Measures are written in screen pixels and turned into canvas units by Pixel or by the
 * TrayShapes helpers.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Game.Gameplay;
using Rivet.Game.SoundAndHaptic;
using Rivet.Scenes.Content;
using Rivet.Scenes.Effects;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Tray.TrayShapes;

namespace Rivet.Scenes.Tray;

/// <summary>The row of box slots over the rail of waiting holes, on a canvas that the box camera sees.</summary>
internal static class TrayLayout
{
    public static BoxController Build(Camera boxCamera)
    {
        var channels = Channels.Current;
        var root = Root();
        var slots = SlotRow(root);
        var holes = Rail(root);
        var tray = root.Owner.Add(new BoxController
        {
            canvas = root.Owner.Add(new Canvas { WorldCamera = boxCamera }),
            raycaster = root.Owner.Add<Raycaster>(),
            boxParent = slots.Transform,
            boxLayout = slots,
            slotTemplate = new Template<BoxSlot>("Slot", Slot),
            boxTemplate = BoxTemplate.Create(),
            waitingSlotParent = holes.Transform,
            waitingSlotLayout = holes,
            waitingSlotTemplate = new Template<WaitingSlot>("Hole", WaitingHole),
            hidingScrewParent = Row("Set aside", root, below: -500, Vector2.Zero),
            addHoleVfx = EffectStyles.AddHole(root),
            finishLevelEvent = channels.LevelFinished,
            tutorialTriggerEvent = channels.TutorialTrigger,
            startLevelTrigger = "StartLevel",
            soundFxPlayer = root.Owner.Add<SoundFxPlayer>(),
            clearHoleSound = Sounds.HolesCleared,
            addHoleSound = Sounds.HoleAdded,
        });
        // Subscribing comes last, as the handlers are methods of the finished tray; each box
        // listens to ScrewArrived for itself too.
        root.Owner.Listen(channels.ScrewArrived, tray.OnScrewArrived);
        root.Owner.Listen(channels.BoxArrived, tray.OnNewBoxArrived);
        root.Owner.Listen(channels.BoxCompleted, tray.OnBoxCompleted);
        return tray;
    }

    private static RectTransform Root()
    {
        var root = Area("Tray", null, new Vector2(972, 324));
        // Position now means the middle of the top edge, the edge that Row measures down from.
        root.Pivot = new Vector2(0.5f, 1);
        root.Owner.Layer = Layers.Boxes;

        // Out of sight until the first level places it before the camera.
        root.Position = Vector3.UnitY * 1000;
        return root;
    }

    private static HorizontalLayoutGroup SlotRow(Transform tray) =>
        Row("Box slots", tray, below: 108, new Vector2(972, 220)).Owner.Add(new HorizontalLayoutGroup { Spacing = 8 * Pixel });

    private static BoxSlot Slot()
    {
        var well = Art.Get("box-slot");
        var root = Area("Slot", null, well.Size);
        Picture("Well", root, well);
        var padlock = Picture("Lock", root, Art.Get("box-lock"), new Vector2(3, -6));
        var slot = root.Owner.Add(new BoxSlot { lockGo = padlock.Owner });
        // As a child of the padlock, the button goes when lockGo is deactivated. It covers a whole
        // slot's size, which is already in canvas units and so is not multiplied by Pixel.
        padlock.With(Widgets.InvisibleButton(slot.OnUnlockClick).Named("Unlock").Sized(root.Size.X, root.Size.Y));
        return slot;
    }

    // The rail grows with the holes that are open.
    private static HorizontalLayoutGroup Rail(Transform tray)
    {
        var sprite = Art.Get("waiting-rail");
        var row = Row("Waiting holes", tray, below: 271, sprite.Size);
        var rail = Picture("Rail", row, sprite);
        rail.RectTransform.Stretch(new Edges(0, -4 * Pixel, 0, 4 * Pixel));
        // Kept out of the layout, or the picture would take a place beside the holes and widen the
        // very row it is stretched over.
        rail.Owner.Add(new LayoutElement { IgnoreLayout = true });
        row.Owner.Add(new ContentSizeFitter { FitWidth = true, FitHeight = false });
        // A hole is one unit, or 64.8 pixels, so five of them make a rail of 5 × 64.8 + 4 × 30 + 2
        // × 26 = 496 pixels.
        return row.Owner.Add(new HorizontalLayoutGroup { Spacing = 30 * Pixel, Padding = new Edges(26 * Pixel, 0) });
    }

    private static WaitingSlot WaitingHole()
    {
        var hole = Hole(null);
        Picture("Bore", hole.Transform, Art.Get("waiting-hole"));
        return hole;
    }
}
