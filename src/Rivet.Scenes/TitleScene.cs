/*
 * Builds a static title screen: one canvas holding a full-size sky and the game's name above its
 * middle.
 */
using Rivet.Engine.UI;
using Rivet.Scenes.Content;

namespace Rivet.Scenes;

/// <summary>The game's name against the sky.</summary>
internal static class TitleScene
{
    public static void Build()
    {
        var canvas = SceneObject.Ui("Canvas").Add<Canvas>().Transform;

        // Made before the title, so that it is drawn behind it.
        SceneObject.Ui("Sky", canvas).Add(new Image { Sprite = Art.Get("sky") }).RectTransform.Stretch();

        SceneObject.Ui("Title", canvas)
            .Add(new Text { Value = "Rivet", FontSize = 290, Style = TextStyle.Outlined(Color.Hex(0x23305E)) })
            .RectTransform.Place(new Vector2(0.5f), new Vector2(0, 120), new Vector2(940, 400));
    }
}
