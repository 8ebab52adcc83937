/*
 * Keeps one tab selected and shows the screen that shares its index. SetInfo checks the arrays and
 * passes on to SetDefaultTab, which wires the buttons, so clicks arrive only after that. A click
 * on another unlocked tab moves the selection, and both paths end by triggering a TabChangedEvent.
 * Lock states should be set before SetInfo, because the default tab is chosen by them.
 */
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>A row of buttons, each of which selects the screen at its own index.</summary>
public sealed class TabsUI : Component
{
    public string tabName = "";
    public TabButtonUI[] tabBtns = [];

    /// <summary>Null for a tab that has nothing to show.</summary>
    public BaseUI?[] tabContents = [];
    public int defaultTabIndex;

    private readonly TabChangedEvent tabChangedEvent = new();
    private int current;
    private int previous;

    /// <summary>A click is about to change the tab, from the first index to the second.</summary>
    public event Action<int, int>? OnTabChange;

    public int CurrentTabIndex => current;
    public IReadOnlyList<TabButtonUI> Tabs => tabBtns;
    public IReadOnlyList<BaseUI?> Contents => tabContents;

    public void SetInfo()
    {
        // Buttons and screens are paired by index, so unequal lengths leave the tabs unwired.
        if (tabBtns is [] || tabBtns.Length != tabContents.Length)
        {
            Log.Error($"{Name} TabsUI: Number of <b>[Buttons]</b> is not the same as <b>[Contents]</b>");
            return;
        }

        SetDefaultTab();
    }

    public void SetDefaultTab()
    {
        current = defaultTabIndex;
        // Covers an index outside the array as well as a locked tab.
        if (tabBtns.ElementAtOrDefault(current) is not { lockState: LockState.Unlock })
        {
            Log.Error($"{Name} TabsUI: default tab index is invalid");
            current = FindFirstUnlockTab();
        }

        // No tab was left, so both indices are made equal for the event.
        previous = current;
        for (var i = 0; i < tabBtns.Length; i++)
        {
            tabBtns[i].SetInfo(i, OnTabButtonClicked);
            SetSelected(i, i == current);
        }

        Announce();
    }

    public void OnTabButtonClicked(int tabIndex)
    {
        if (tabBtns[tabIndex].lockState is not LockState.Unlock)
        {
            Log.Info($"{Name} TabsUI: tab {tabIndex} is locked");
            tabBtns[tabIndex].OnLockClicked();
        }
        else if (tabIndex != current)
        {
            // Raised before the fields change, so CurrentTabIndex still gives the old tab to the
            // handlers.
            OnTabChange?.Invoke(current, tabIndex);
            (previous, current) = (current, tabIndex);
            SetSelected(previous, false);
            SetSelected(current, true);
            Announce();
        }
    }

    public int FindFirstUnlockTab()
    {
        var index = Array.FindIndex(tabBtns, static tab => tab.lockState is LockState.Unlock);
        if (index < 0)
        {
            Log.Error($"{Name} TabsUI: no unlock tabs");
        }

        // Falls back to tab 0 when all are locked, so the result can itself be a locked tab.
        return Math.Max(index, 0);
    }

    public void HideCurrentTab() => tabContents[current]?.Hide();

    /// <summary>
    /// Tabs 0 and 3 are measured whole and tab 2 by its first child. Any other index, a missing
    /// screen or a tab 2 without children gives 0.
    /// </summary>
    public float CalculateTabContentHeight(int tabIndex)
    {
        var content = tabContents.ElementAtOrDefault(tabIndex)?.Transform;
        var measured = tabIndex switch
        {
            0 or 3 => content,
            2 when content is { Children: [var first, ..] } => first,
            _ => null,
        };
        return (measured as RectTransform)?.Size.Y ?? 0;
    }

    private void SetSelected(int index, bool isSelected)
    {
        tabBtns[index].SetActiveTab(isSelected);
        if (isSelected)
        {
            tabContents[index]?.Show();
        }
        else
        {
            tabContents[index]?.Hide();
        }
    }

    private void Announce()
    {
        (tabChangedEvent.tabName, tabChangedEvent.previous, tabChangedEvent.current) = (tabName, previous, current);
        // The same event object is refilled each time, so a listener that keeps it will see later
        // values.
        tabChangedEvent.Trigger();
    }
}
