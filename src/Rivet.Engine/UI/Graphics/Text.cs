using Rivet.Engine.Rendering;

namespace Rivet.Engine.UI;

/// <summary>
/// Letters in a rectangle. A line is about 1.2 times the font size high; text that needs more room than it has shrinks.
/// </summary>
public sealed class Text : Graphic
{
    private const int FittingSteps = 8;

    private readonly TextBlock _block = new();
    private bool _isRead;
    private Rect? _arrangedIn;
    private (float Width, Vector2 Size)? _preference;
    private Matrix3x2 _placement;

    /// <remarks>Room for its letters is made here, not when it is first drawn, which may be long after and in play.</remarks>
    public string Value
    {
        get;
        set
        {
            Change(ref field, value);
            _block.Reserve(value.Length);
        }
    } = "";

    /// <summary>The size of an em, before any shrinking.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 48;

    public TextAlignment Alignment { get; set => Change(ref field, value); } = TextAlignment.Center;

    public TextStyle Style { get; set => Change(ref field, value); }

    /// <summary>Whether lines break between words to keep within the width. A line feed always breaks.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Multiplies the distance between baselines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public bool ShrinksToFit { get; set => Change(ref field, value); } = true;

    /// <summary>Whether the tags b, color (a name or a code) and size (a number or a percentage) are obeyed.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    /// <summary>The room that the text takes at its full size without wrapping.</summary>
    public Vector2 PreferredSize => Prefer(float.PositiveInfinity);

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => FontSize * Placement.M11;

    private float SideMargin => Style.OutlineWidth * FontSize;

    private Vector2 Anchor => new((int)Alignment % 3 / 2f, 1 - (int)Alignment / 3 / 2f);

    /// <summary>From the block's space to the object's.</summary>
    private Matrix3x2 Placement
    {
        get
        {
            if (_arrangedIn != RectTransform.Rect)
            {
                ArrangeIn(RectTransform.Rect);
            }

            return _placement;
        }
    }

    /// <summary>The height that the text takes at its full size in a rectangle of this width.</summary>
    public float PreferredHeight(float width) => Prefer(width).Y;

    /// <summary>The line, of no width, in front of a letter or behind the last one, in the object's own space.</summary>
    internal Rect Gap(int index)
    {
        var placement = Placement;
        var letters = _block.Letters;
        var face = Typeface.Default;
        var pen = letters.IsEmpty ? new Vector2(0, -(face.CapHeight + face.Descent) * FontSize)
            : index < letters.Length ? letters[index].Pen
            : letters[^1].Pen + new Vector2(letters[^1].Advance, 0);
        var overhang = face.Descent * FontSize / 2;
        return new Rect(
            Vector2.Transform(pen - new Vector2(0, overhang), placement),
            Vector2.Transform(pen + new Vector2(0, face.CapHeight * FontSize + overhang), placement));
    }

    protected internal override void Paint(in Painter painter) =>
        LetterPainter.Paint(painter.Within(Placement), _block.Letters, Style, Color);

    private void ArrangeIn(Rect rect)
    {
        var scale = ShrinksToFit && !rect.IsEmpty ? FittingScale(rect.Size) : 1;
        var width = rect.Width / scale;
        var height = Measure(Wraps && Anchor.X == 0.5f ? BalancedWidth(width) : width).Y;
        var origin = rect.At(Anchor) + new Vector2(SideMargin * (1 - 2 * Anchor.X), height * (1 - Anchor.Y)) * scale;
        _placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(origin);
        _arrangedIn = rect;
    }

    private float FittingScale(Vector2 room)
    {
        // Smaller text wraps into fewer lines, so the best scale lies between the one that fits as it is wrapped now, and 1.
        var (fits, tooLarge) = (MathF.Min(1, ScaleInto(room, room.X)), 1f);
        for (var i = 0; Wraps && fits < 1 && i < FittingSteps; i++)
        {
            var middle = (fits + tooLarge) / 2;
            (fits, tooLarge) = ScaleInto(room, room.X / middle) >= middle ? (middle, tooLarge) : (fits, middle);
        }

        return fits;
    }

    /// <summary>The least width that needs no more lines, so that centred text leaves no word alone on its last one.</summary>
    private float BalancedWidth(float width)
    {
        var (height, tooNarrow) = (Measure(width).Y, 0f);
        for (var i = 0; i < FittingSteps; i++)
        {
            var middle = (tooNarrow + width) / 2;
            (tooNarrow, width) = Measure(middle).Y <= height ? (tooNarrow, middle) : (middle, width);
        }

        return width;
    }

    private float ScaleInto(Vector2 room, float width)
    {
        var ratio = room / Measure(width);
        return MathF.Min(ratio.X, ratio.Y);
    }

    // Remembered, because layouts ask in every frame.
    private Vector2 Prefer(float width)
    {
        if (_preference?.Width != width)
        {
            _preference = (width, Measure(width));
        }

        return _preference.Value.Size;
    }

    private Vector2 Measure(float width)
    {
        if (!_isRead)
        {
            _block.Read(Value, FontSize, IsRich);
            _isRead = true;
        }

        _arrangedIn = null;
        var margins = new Vector2(2 * SideMargin, 0);
        return _block.Arrange(Wraps ? width - margins.X : float.PositiveInfinity, LineSpacing, Anchor.X) + margins;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            _isRead = false;
            _preference = null;
            _arrangedIn = null;
        }
    }
}
