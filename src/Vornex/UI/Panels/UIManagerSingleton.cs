using Vornex.Core.Runtime.Singletons;

namespace Vornex.UI;

/// <summary>
/// Stands above a scene's screens. It hands them out by type, shows those with a priority one at a time, and lends
/// dimmers to their panels.
/// </summary>
public abstract class UIManagerSingleton<T> : Singleton<T>, IUiManager
    where T : UIManagerSingleton<T>
{
    private const string NoBackground = "No background attached";

    public bool isUseBackground = true;

    /// <summary>The first dimmer. The others are copies, so it must have been built from a <see cref="Template"/>.</summary>
    public UIBackground? background;
    public List<BaseUI> panels = [];

    private readonly Dictionary<Type, BaseUI> panelDict = new(10);
    private readonly List<BaseUI> pendingPanels = [];
    private Queue<UIBackground>? backgroundQueue;
    private BaseUI? showingPanel;

    /// <summary>The screen of exactly this type; null, with an error in the log, when there is none.</summary>
    public TPanel? GetPanel<TPanel>()
        where TPanel : BaseUI
    {
        if (!panelDict.TryGetValue(typeof(TPanel), out var panel))
        {
            Log.Error($"{typeof(TPanel).Name} Panel Not Found ");
        }

        return (TPanel?)panel;
    }

    public void InitPanelList()
    {
        panelDict.Clear();
        foreach (var panel in panels)
        {
            panelDict.TryAdd(panel.GetType(), panel);
        }
    }

    public void InitPanelPriority() => pendingPanels.Clear();

    public virtual void InitBackgroundQueue(int initCount)
    {
        if (!isUseBackground)
        {
            return;
        }

        if (background is null)
        {
            Log.Error(NoBackground);
            return;
        }

        backgroundQueue = new Queue<UIBackground>(3);
        for (var i = 0; i < initCount; i++)
        {
            backgroundQueue.Enqueue(HiddenCopyOf(background));
        }

        HideBackgroundPanel(background, instantAction: true);
    }

    public virtual UIBackground? GetBackgroundPanel()
    {
        if (backgroundQueue is null || background is null)
        {
            Log.Error(NoBackground);
            return null;
        }

        return backgroundQueue.TryDequeue(out var free) ? free : HiddenCopyOf(background);
    }

    /// <summary>Takes a dimmer back. It is free at once, and lending it again cuts its out animation short.</summary>
    public virtual void HideBackgroundPanel(UIBackground bg, bool instantAction)
    {
        bg.uiElement.Hide(instantAction);
        backgroundQueue?.Enqueue(bg);
    }

    public virtual void OnShowPanel(BaseUI uiPanel, bool isInstant)
    {
        if (showingPanel is null)
        {
            Present(uiPanel, isInstant);
        }
        else if (uiPanel.priority < 0)
        {
            return;
        }
        else if (uiPanel.priority <= showingPanel.priority)
        {
            pendingPanels.Add(uiPanel);
            pendingPanels.Sort();
        }
        else
        {
            showingPanel.UiElement.Hide(isInstant);
            Present(uiPanel, isInstant);
        }
    }

    public virtual void OnHidePanel(BaseUI uiPanel, bool isInstant)
    {
        if (uiPanel != showingPanel)
        {
            return;
        }

        showingPanel = null;
        if (pendingPanels is [.., var next])
        {
            pendingPanels.RemoveAt(pendingPanels.Count - 1);
            Present(next, isInstant);
        }
    }

    protected override void Init()
    {
        InitBackgroundQueue(1);
        InitPanelPriority();
        InitPanelList();
    }

    private void Present(BaseUI screen, bool isInstant)
    {
        showingPanel = screen;
        screen.UiElement.Show(isInstant);
    }

    private UIBackground HiddenCopyOf(UIBackground original)
    {
        var copy = original.Copy(Transform);
        copy.Owner.SetActive(true);
        copy.uiElement.Hide(instantAction: true);
        return copy;
    }
}
