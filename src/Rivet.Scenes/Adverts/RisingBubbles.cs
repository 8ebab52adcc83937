namespace Rivet.Scenes.Adverts;

/// <summary>
/// Lets its children rise through its rectangle, which is given a size, and start again at its foot, also while game time
/// stands still.
/// </summary>
internal sealed class RisingBubbles : Component
{
    // On the 1080 × 1920 screen, per second; a larger bubble rises faster, as in a glass.
    private const float SpeedPerSize = 4;
    private const float Sway = 14;

    private RectTransform[] _bubbles = [];
    private float[] _columns = [];

    protected override void OnWake()
    {
        var children = RectTransform.Children;
        _bubbles = new RectTransform[children.Length];
        _columns = new float[children.Length];
        for (var i = 0; i < children.Length; i++)
        {
            _bubbles[i] = (RectTransform)children[i];
            _columns[i] = _bubbles[i].AnchoredPosition.X;
        }
    }

    protected override void OnFrame()
    {
        var (height, time) = (RectTransform.SizeDelta.Y, (float)Time.Unscaled);
        for (var i = 0; i < _bubbles.Length; i++)
        {
            var bubble = _bubbles[i];
            var size = bubble.SizeDelta.Y;
            var y = bubble.AnchoredPosition.Y + size * SpeedPerSize * MathF.Min(Time.UnscaledDelta, 0.1f);
            if (y > height / 2 + size)
            {
                y = -height / 2 - size;
            }

            bubble.AnchoredPosition = new Vector2(_columns[i] + Sway * MathF.Sin(time * 2.3f + i), y);
        }
    }
}
