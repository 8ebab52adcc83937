namespace Vornex.UI;

/// <summary>What panels ask of the manager above them: dimmers, and a turn in the queue of screens.</summary>
public interface IUiManager
{
    void InitBackgroundQueue(int initCount);

    /// <summary>A free, hidden dimmer; null, with an error in the log, when the manager keeps none.</summary>
    UIBackground? GetBackgroundPanel();

    void HideBackgroundPanel(UIBackground bg, bool instantAction);

    void OnShowPanel(BaseUI uiPanel, bool isInstant);

    void OnHidePanel(BaseUI uiPanel, bool isInstant);
}
