using Rivet.Engine.Rendering;

namespace Rivet.Engine.UI;

/// <summary>Converts between the screen and interface rectangles, on overlay and world-space canvases alike.</summary>
public static class CanvasSpace
{
    /// <summary>The point of the rectangle's plane under a screen point; none when it has no area or is edge-on.</summary>
    public static Vector2? ScreenToLocal(this RectTransform rect, Vector2 screenPoint)
    {
        var ray = CameraOf(rect)?.ScreenToRay(screenPoint) ?? new Ray(new Vector3(screenPoint, 0), Vector3.UnitZ);
        var facing = Vector3.Dot(ray.Direction, rect.Forward);
        if (MathF.Abs(facing) < 1e-5f || rect.WorldScale is { X: 0 } or { Y: 0 })
        {
            return null;
        }

        return rect.ToLocalPoint(ray.At(Vector3.Dot(rect.Position - ray.Origin, rect.Forward) / facing)).XY();
    }

    public static Vector2 LocalToScreen(this RectTransform rect, Vector2 localPoint)
    {
        var world = rect.ToWorldPoint(new Vector3(localPoint, 0));
        return (CameraOf(rect)?.WorldToScreen(world) ?? world).XY();
    }

    public static Vector2 ScreenCenter(this RectTransform rect) => rect.LocalToScreen(rect.Rect.Center);

    public static bool ContainsScreenPoint(this RectTransform rect, Vector2 screenPoint) =>
        rect.ScreenToLocal(screenPoint) is { } local && rect.Rect.Contains(local);

    private static Camera? CameraOf(RectTransform rect) => rect.Owner.GetInParents<Canvas>()?.Root.WorldCamera;
}
