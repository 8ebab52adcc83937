namespace Vornex.Core.Runtime.Extensions;

/// <summary>Puts one edge of a rectangle a distance inside its anchors, leaving the other three where they are.</summary>
public static class RectExtensions
{
    public static void SetLeft(this RectTransform rect, float left) => rect.OffsetMin = rect.OffsetMin.SetX(left);

    public static void SetRight(this RectTransform rect, float right) => rect.OffsetMax = rect.OffsetMax.SetX(-right);

    public static void SetTop(this RectTransform rect, float top) => rect.OffsetMax = rect.OffsetMax.SetY(-top);

    public static void SetBottom(this RectTransform rect, float bottom) => rect.OffsetMin = rect.OffsetMin.SetY(bottom);
}
