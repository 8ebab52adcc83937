using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Game.Gameplay;

namespace Rivet.Scenes.Tray;

/// <summary>
/// What the tray and its boxes are put together from. The tray's canvas is 15 world units wide, but its measures are given
/// in the screen pixels that they cover, like those of the art.
/// </summary>
internal static class TrayShapes
{
    /// <summary>One screen pixel in the tray's units.</summary>
    public const float Pixel = 15f / 972;

    /// <summary>Behind the whole model, so that no picture hides a screw that is flying in from there.</summary>
    public const float Backdrop = 120;

    public static readonly Vector2 Middle = new(0.5f);

    /// <summary>Puts the rectangle's middle at a distance below the tray's top.</summary>
    public static RectTransform Row(string name, Transform tray, float below, Vector2 size) =>
        SceneObject.Ui(name, tray).RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -below) * Pixel, size * Pixel);

    public static RectTransform Area(string name, Transform? parent, Vector2 size, Vector2 offset = default) =>
        SceneObject.Ui(name, parent).RectTransform.Place(Middle, offset * Pixel, size * Pixel);

    public static Image Picture(string name, Transform parent, Sprite sprite, Vector2 offset = default, float depth = Backdrop)
    {
        var rect = Area(name, parent, sprite.Size, offset);
        rect.AnchoredPosition3D = rect.AnchoredPosition3D with { Z = depth };
        return rect.Owner.Add(new Image { Sprite = sprite, BorderScale = Pixel });
    }

    /// <summary>A place for a screw, whose head is one unit across.</summary>
    public static WaitingSlot Hole(Transform? parent, Vector2 offset = default) =>
        Area("Hole", parent, Vector2.One / Pixel, offset).Owner.Add<WaitingSlot>();
}
