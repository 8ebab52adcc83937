using Rivet.Engine.UI;

namespace Rivet.Scenes.Theming;

public static partial class Widgets
{
    /// <summary>A slider that only shows its value.</summary>
    public static Slider ProgressBar(float width = 640, float height = 64, Theme? theme = null)
    {
        var fill = Picture((theme ?? Theme.Go).Paint("theme-fill")).Named("Fill").Stretched();

        // The rim lies over the fill, to round off one that is too short to be round itself.
        return Picture("theme-track").Named("Progress").Sized(width, height)
            .With(Group(fill).Stretched(7), Picture("theme-track-rim").Stretched()).Owner
            .Add(new Slider { Interactable = false, Fill = fill.RectTransform });
    }

    public static Slider HandleSlider(float length = 520, Axis axis = Axis.Horizontal)
    {
        const float Thickness = 40, Reach = 110, Knob = 80;
        var along = Vector2.Zero.WithElement((int)axis, 1);
        var across = Vector2.One - along;
        var (sides, size) = (across * (Reach - Thickness) / 2, along * length + across * Reach);
        var slider = Backdrop(Color.Clear).Named("Slider").Sized(size.X, size.Y).Owner.Add(new Slider { Axis = axis });

        // The knob travels along the middle of the track, and the fill swells out from that line.
        var fill = Picture(Theme.Blue.Paint("theme-fill")).Stretched(-14);
        var knob = Picture(Theme.Advert.Paint("theme-knob")).Named("Handle").Sized(Knob).Solid();
        var span = Group(fill);
        var rail = Group(span, knob).Stretched(Thickness / 2 - 1);
        slider.With(Picture("theme-track").Stretched(sides.X, sides.Y, sides.X, sides.Y).With(rail));
        (slider.Fill, slider.Handle) = (span, knob.RectTransform);
        return slider;
    }

    /// <summary>An on/off switch. Its knob follows the state however that is set.</summary>
    public static Toggle Switch(Action<bool>? onChange = null)
    {
        var toggle = Clickable(new Toggle()).Named("Switch").Sized(200, GlossyButton.LeastHeight);
        toggle.Clicked += () => onChange?.Invoke(toggle.IsOn);
        return toggle.With(Make("Face", new SwitchFace(toggle)).Sized(200, 96));
    }

    public static TextInput TextField(string placeholder = "", float width = 640, bool isMasked = false)
    {
        var (label, hint) = (Line(""), Line(placeholder).Tinted(Palette.Ink with { A = 0.45f }));
        label.IsRich = false;
        return Picture("theme-field").Sized(width, GlossyButton.LeastHeight).Solid().With(hint, label).Owner
            .Add(new TextInput { Label = label, Placeholder = hint, IsMasked = isMasked });

        static Text Line(string text) => Ink(text).Aligned(TextAlignment.Left).Stretched(34, 10, 34, 10);
    }

    /// <summary>A clipped column that scrolls by drag and wheel. It fills its parent until it is sized.</summary>
    public static ScrollView ScrollArea(float spacing, params IEnumerable<EngineObject> children)
    {
        var column = Column(spacing, children).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);
        column.Padding = new Edges(0, spacing);
        var area = Group(column).Named("Scroll area").Owner;
        area.Add<ClipRect>();
        return area.Add(new ScrollView { Content = column.RectTransform }).Solid();
    }
}
