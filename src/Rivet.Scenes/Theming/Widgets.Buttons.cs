using Rivet.Engine.UI;
using Rivet.Game.SoundAndHaptic;
using Vornex.Core.Runtime.Services;

namespace Rivet.Scenes.Theming;

public static partial class Widgets
{
    /// <summary>An oblong button. See <see cref="GlossyButton.WithIcon"/> and <see cref="GlossyButton.WithPrice"/>.</summary>
    public static GlossyButton Button(string label, Theme theme, Action? onClick = null, float width = 480, float height = 150)
    {
        height = MathF.Max(height, GlossyButton.LeastHeight);
        var text = Label(label, Math.Clamp(height * 0.4f, TextSize.Body, TextSize.Title)).Stretched(26, 0, 26, 0);
        return Glossy("theme-button", text, theme, onClick).Named(label is "" ? "Button" : label).Sized(width, height);
    }

    public static GlossyButton RoundButton(string icon, Theme theme, Action? onClick = null, float size = 120)
    {
        var button = Glossy("theme-round", Label().Stretched().Hidden(), theme, onClick).Named(icon);
        button.Icon = Picture(icon).Stretched(size * 0.15f);
        return button.Sized(size, size + GlossyButton.LipHeight).With(button.Icon);
    }

    /// <summary>The round cross, on the top right corner of its parent.</summary>
    public static GlossyButton CloseButton(Action? onClick = null) =>
        RoundButton("icon-close", Theme.Close, onClick, 112).Named("Close").At(Anchor.TopRight, -30, -34);

    /// <summary>A button with no looks of its own, which fills its parent until it is sized.</summary>
    public static Button InvisibleButton(Action? onClick = null) => Clickable(new Button(), onClick);

    /// <summary>Makes a button of any art, which shrinks a little while it is held.</summary>
    public static Button PictureButton(float width, float height, Action? onClick, params IEnumerable<EngineObject> art)
    {
        var body = Group(art);
        var button = InvisibleButton(onClick).Sized(width, height).With(body);
        button.StateChanged += () => body.LocalScale = new Vector3(button.IsPressed ? 0.93f : 1);
        return button;
    }

    /// <summary>Gives a button of any class an object, an unseen area to be hit in, and the click's sound.</summary>
    public static T Clickable<T>(T button, Action? onClick = null)
        where T : Button
    {
        button.Clicking += static () => ServiceManager.Get<SoundHapticService>()?.PlayOneShot(Sounds.Button);
        button.Clicked += onClick;
        return Backdrop(Color.Clear).Named(typeof(T).Name).Owner.Add(button);
    }

    private static GlossyButton Glossy(string art, Text label, Theme theme, Action? onClick)
    {
        var button = new GlossyButton(art, label, theme);
        button.Body.SetParent(Clickable(button, onClick).Transform);
        return button;
    }
}
