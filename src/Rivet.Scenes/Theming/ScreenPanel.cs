using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Vornex.UI;

namespace Rivet.Scenes.Theming;

/// <summary>A panel that starts hidden and takes no click once it is told to leave.</summary>
internal sealed class ScreenPanel : UIPanel
{
    private const float InSeconds = 0.25f;
    private const float OutSeconds = 0.16f;

    public ScreenPanel(Entrance entrance)
    {
        (startHidden, isVisible) = (true, false);
        Author(inAnimations, entrance, InSeconds, entrance is Entrance.Spring ? Ease.OutBack : Ease.OutCubic);
        Author(outAnimations, entrance, OutSeconds, Ease.InQuad);
    }

    /// <summary>Stops the clicks beneath. It is no child of the panel, which lets them through as it fades.</summary>
    public SceneObject? Shield { get; init; }

    public override void Show(bool instantAction)
    {
        base.Show(instantAction);
        GroupSettings.Interactable = true;
        Shield?.SetActive(true);

        // A screen may change its order between one showing and the next.
        Shield?.Get<Canvas>()!.SortingOrder = Canvas.SortingOrder - 1;
    }

    public override void Hide(bool instantAction, bool shouldDisable)
    {
        base.Hide(instantAction, shouldDisable);
        GroupSettings.Interactable = false;
        if (Shield is { IsActive: true })
        {
            StartRoutine(LowerShield(Shield));
        }
    }

    private static void Author(Anim anim, Entrance entrance, float seconds, Ease ease)
    {
        var isSpring = entrance is Entrance.Spring;
        var slides = entrance is not (Entrance.Fade or Entrance.Spring);

        // Overlapping layers show through each other in a fade, so a spring gets its own over with early.
        var fadeSeconds = isSpring && anim.animationType is Anim.AnimationType.In ? seconds / 3 : seconds;
        anim.fade = anim.fade with { enabled = !slides, duration = fadeSeconds };
        anim.scale = anim.scale with { enabled = isSpring, duration = seconds, ease = ease, scale = new(0.7f, 0.7f, 1) };
        anim.move = anim.move with { enabled = slides, duration = seconds, ease = ease };
        anim.move.moveDirection = entrance switch
        {
            Entrance.FromRight => Move.MoveDirection.Right,
            Entrance.FromTop => Move.MoveDirection.Top,
            Entrance.FromBottom => Move.MoveDirection.Bottom,
            _ => Move.MoveDirection.Left,
        };
    }

    private IEnumerator<Wait> LowerShield(SceneObject shield)
    {
        while (!isVisible && Canvas.Enabled)
        {
            yield return Wait.Frame;
        }

        shield.SetActive(isVisible);
    }
}
