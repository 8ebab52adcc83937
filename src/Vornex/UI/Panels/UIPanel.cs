namespace Vornex.UI;

/// <summary>The element of a screen. While shown it borrows a dimmer from its manager, to lie just behind it.</summary>
public class UIPanel : UIElement
{
    public bool useBackground = true;

    /// <summary>Tints the dimmer with <see cref="backgroundColor"/> instead of its own colour.</summary>
    public bool newColorBackground;
    public Color backgroundColor = Color.Black;
    public bool startHidden;
    public bool animateAtStart;

    /// <summary>The dimmer held at present.</summary>
    public UIBackground? bg { get; private set; }

    public override void SetupElement()
    {
        base.SetupElement();
        if (animateAtStart)
        {
            // The object stays active whatever was authored, since deactivating it would stop the wait for the show.
            Hide(instantAction: true, shouldDisable: false);
            InvokeEvent(() => ExecuteShow(false), WaitDelay);
        }
        else if (startHidden)
        {
            Hide(instantAction: true);
        }
        else
        {
            TakeBackground(instantAction: true);
        }
    }

    public override void Show(bool instantAction)
    {
        if (!isVisible)
        {
            TakeBackground(instantAction);
        }

        base.Show(instantAction);
    }

    public override void Hide(bool instantAction, bool shouldDisable)
    {
        if (isVisible && useBackground && bg is not null && NeedManager() is { } manager)
        {
            manager.HideBackgroundPanel(bg, instantAction);
            bg = null;
        }

        base.Hide(instantAction, shouldDisable);
    }

    internal IUiManager? NeedManager()
    {
        if (UIManager is null)
        {
            Log.Error("Cannot find UiManager");
        }

        return UIManager;
    }

    private void TakeBackground(bool instantAction)
    {
        if (useBackground && bg is null && NeedManager()?.GetBackgroundPanel() is { } dimmer)
        {
            bg = dimmer;

            // Drawn in its parent's order instead of its own, the panel could end up behind its dimmer.
            Canvas.OverrideSorting = true;
            dimmer.SetInfo(Canvas.SortingOrder - 1, newColorBackground ? backgroundColor : dimmer.defaultColor);
            dimmer.uiElement.ExecuteShow(instantAction);
        }
    }
}
