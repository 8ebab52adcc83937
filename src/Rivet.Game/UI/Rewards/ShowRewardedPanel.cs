/*
 * Lays out one cell per reward and shows the panel, each cell popping in a little after its
 * neighbours. Cells are kept in listItemRewarded and reused by later calls, so the list only
 * grows. CloseThisPanel shrinks the cells, hides the panel and runs the one-time follow-up action.
 */
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>Reveals granted rewards in a grid, whose cells pop in as a diagonal wave.</summary>
public sealed class ShowRewardedPanel : BaseUI
{
    private const float CellInterval = 0.1f;

    public readonly List<ItemRewarded> listItemRewarded = [];
    public Image glow = null!;
    public GridLayoutGroup gridLayoutGroup = null!;
    public Template<ItemRewarded> itemTemplate = null!;
    public Transform contentTf = null!;

    /// <summary>Multiplies the time between one cell and the next.</summary>
    public float speedShow = 1;
    public float startDelay = 0.3f;

    private readonly ItemData[] cachedSingleItemData = new ItemData[1];
    private Action? OnHide;

    public void SetInfosAndShow(IReadOnlyList<ItemData>? items)
    {
        // With nothing to show, the panel and its cells stay as they are.
        if (items is null or [])
        {
            return;
        }

        while (listItemRewarded.Count < items.Count)
        {
            listItemRewarded.Add(itemTemplate.Instantiate(contentTf));
        }

        // Cells left over from a longer list are switched off rather than destroyed.
        for (var i = 0; i < listItemRewarded.Count; i++)
        {
            listItemRewarded[i].Owner.SetActive(i < items.Count);
        }

        for (var i = 0; i < items.Count; i++)
        {
            // Cells on the same diagonal share a delay. With 4 columns, item 5 is at row 1, column
            // 1 and waits 0.3 + 0.1 * 3 = 0.6 seconds at the default speed, as does item 2.
            var (row, column) = Math.DivRem(i, gridLayoutGroup.ConstraintCount);
            listItemRewarded[i].SetInfosItem(items[i], startDelay + CellInterval * speedShow * (column + 1 + row));
        }

        Show();
    }

    /// <param name="delay">Seconds of unscaled time.</param>
    public void SetInfosAndShow(ItemData itemData, float delay) => Tweening.DelayedCall(delay, () =>
    {
        cachedSingleItemData[0] = itemData;
        SetInfosAndShow(cachedSingleItemData);
    }).SetUnscaled().SetTarget(this);

    /// <summary>Sets what follows the next close, and that one only.</summary>
    public void SetOnHideAction(Action? onHide) => OnHide = onHide;

    public void CloseThisPanel()
    {
        listItemRewarded.ForEach(static cell => cell.BackToPrepareToShow());
        Hide();
        (var onHide, OnHide) = (OnHide, null);
        // The field is already cleared, so an action that sets a new follow-up does not lose it.
        onHide?.Invoke();
    }

    public override void OnInAnimationStart() => glow.StartGlowLoop();

    public override void OnOutAnimationStart() => glow.StopGlowLoop();
}
