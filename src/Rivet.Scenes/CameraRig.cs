using Rivet.Engine.Rendering;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;

namespace Rivet.Scenes;

/// <summary>The camera that circles the model, with the background behind it, and the still one that draws the tray.</summary>
internal static class CameraRig
{
    public static CameraController Build()
    {
        var boxes = LayerMask.Of(Layers.Boxes);
        var gameplay = new SceneObject("Gameplay camera").Add(new Camera { Layers = ~boxes, ClearColor = Palette.SkyBottom });
        return new SceneObject("Cameras").Add(new CameraController
        {
            background = Background(gameplay.Transform),
            gameplayCamera = gameplay,
            boxCamera = new SceneObject("Box camera").Add(new Camera { Layers = boxes, Order = 1, Far = 500 }),
        });
    }

    private static SpriteRenderer Background(Transform camera)
    {
        var sprite = Backgrounds.ByLevelType[(int)LevelType.Model];
        var holder = new SceneObject("Background", camera) { Layer = Layers.Background };

        // The controller sizes it as a square as wide as the view, so the picture's shape has to be in the scale.
        holder.Transform.LocalScale = new Vector3(1, sprite.Size.Y / sprite.Size.X, 1);
        return holder.Add(new SpriteRenderer { Sprite = sprite, Queue = RenderQueue.Background });
    }
}
