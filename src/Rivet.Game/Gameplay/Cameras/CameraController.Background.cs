using Rivet.Engine.Rendering;

namespace Rivet.Game.Gameplay;

public sealed partial class CameraController
{
    private const float BackgroundDepth = 100;
    private const float PortraitAspect = 0.5625f;

    /// <summary>A child of the gameplay camera. Its own scale turns the fitted square into the picture's shape.</summary>
    public required SpriteRenderer background;

    private Vector3 _bgOriginalScale;

    /// <summary>Shows a picture behind the model, fitted to the screen.</summary>
    /// <remarks>
    /// It is fitted at once, not after a wait: the camera already has the pose and the view that the level gave it, and a
    /// wait would show the new picture at the last level's fit meanwhile.
    /// </remarks>
    public void SetBackground(Sprite? bg)
    {
        background.Owner.SetActive(true);
        background.Sprite = bg;
        background.Transform.LocalPosition = new Vector3(0, 0, BackgroundDepth);
        background.Transform.Forward = -gameplayCamera.Transform.Forward;

        var viewWidth = Vector3.Distance(
            gameplayCamera.ScreenToWorld(new Vector3(0, 0, BackgroundDepth)),
            gameplayCamera.ScreenToWorld(new Vector3(Screen.Width, 0, BackgroundDepth)));

        // The size is that of the unzoomed view, because the scale follows the zoom.
        background.Size = new Vector2(viewWidth * MathF.Max(PortraitAspect / Screen.Aspect, 1) * CurrentScale());
        ScaleBackground();
    }

    public void SetBackgroundColor(Color color)
    {
        background.Owner.SetActive(false);
        gameplayCamera.ClearColor = color;
    }

    private void ScaleBackground() => background.Transform.LocalScale = _bgOriginalScale / CurrentScale();
}
