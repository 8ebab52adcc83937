using Rivet.Engine.UI;

namespace Rivet.Game.Shop;

/// <summary>What the shop's lists of widgets and of reward cells share.</summary>
internal static class Cells
{
    /// <summary>Shows a cell for each entry, copying the first when there are too few, and hides the rest.</summary>
    public static void Fill<TCell, TEntry>(
        this List<TCell> cells, List<TEntry> entries, Transform parent, Action<TCell, TEntry> show)
        where TCell : Component
    {
        while (cells.Count < entries.Count)
        {
            cells.Add(cells[0].Copy(parent));
        }

        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Owner.SetActive(i < entries.Count);
            if (i < entries.Count)
            {
                show(cells[i], entries[i]);
            }
        }
    }

    /// <summary>Lets layouts settle and then switches them off. On a hidden owner they stay on, to work when it shows.</summary>
    public static void ArrangeBriefly(this Component owner, params LayoutController?[] layouts)
    {
        SetEnabled(true);
        if (owner.Owner.IsActiveInHierarchy)
        {
            owner.StartRoutine(Settle());
        }

        IEnumerator<Wait> Settle()
        {
            yield return Wait.Seconds(0.5f);

            // A hidden screen is not laid out by itself, and this is the last chance.
            Host.Current.Ui.UpdateLayout();
            SetEnabled(false);
        }

        void SetEnabled(bool isEnabled) => Array.ForEach(layouts, layout => layout?.Enabled = isEnabled);
    }
}
