namespace Vornex.UI;

/// <summary>A screen or popup. Screens never hold each other: they ask the manager for one by its type.</summary>
public abstract class BaseUI : Component, IComparable<BaseUI>
{
    /// <summary>The screen goes through the manager's queue, which shows one screen at a time.</summary>
    public bool usePriority;

    /// <summary>Larger ranks first. A negative one is dropped rather than queued.</summary>
    public int priority;

    /// <summary>The screen's panel. Assigning it binds the four hooks to its events.</summary>
    public UIPanel uiPanel
    {
        get;
        set
        {
            if (field is not null)
            {
                throw new InvalidOperationException($"{GetType().Name} already has a panel.");
            }

            field = value;
            value.OnInAnimationsStart += OnInAnimationStart;
            value.OnInAnimationsFinish += OnInAnimationFinish;
            value.OnOutAnimationsStart += OnOutAnimationStart;
            value.OnOutAnimationsFinish += OnOutAnimationFinish;
        }
    } = null!;

    public UIPanel UiElement => uiPanel;

    public bool IsVisible() => uiPanel.isVisible;

    public virtual int CompareTo(BaseUI? other) => other is null ? 1 : priority.CompareTo(other.priority);

    public virtual void OnInAnimationStart() { }

    public virtual void OnInAnimationFinish() { }

    public virtual void OnOutAnimationStart() { }

    public virtual void OnOutAnimationFinish() { }

    public virtual void Show()
    {
        if (usePriority)
        {
            uiPanel.NeedManager()?.OnShowPanel(this, isInstant: false);
        }
        else
        {
            uiPanel.Show(instantAction: false);
        }
    }

    /// <summary>Hides the screen. The next one in the queue starts to show while this one is still leaving.</summary>
    public virtual void Hide()
    {
        uiPanel.Hide(instantAction: false);
        if (usePriority)
        {
            uiPanel.NeedManager()?.OnHidePanel(this, isInstant: false);
        }
    }
}
