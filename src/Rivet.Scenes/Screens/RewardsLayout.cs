using Rivet.Engine.UI;
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>What the player has just been given: a card for each item, in front of turning rays.</summary>
internal static class RewardsLayout
{
    // Enough for the largest package, so that none is built while the screen springs in.
    private const int ReadyCells = 4;

    private static readonly Template<ItemRewarded> Cell = new("Reward", static () =>
    {
        var icon = Picture().Sized(224).At(0, 34);
        var amount = Label("", TextSize.Title).Wide(260).At(Anchor.Bottom, 0, 66);
        return Card(300, 350).With(icon, amount).Owner.Add(new ItemRewarded { iconItem = icon, itemValueText = amount });
    });

    public static ShowRewardedPanel Build() =>
        Screen<ShowRewardedPanel>(SortingOrders.TopPopup, Content, Entrance.Spring, dims: true);

    private static EngineObject[] Content(ShowRewardedPanel panel)
    {
        var grid = Group().Named("Items").Sized(960, 350).Owner
            .Add(new GridLayoutGroup { ConstraintCount = 3, CellSize = new(300, 350), Spacing = new(26) });
        grid.Owner.Add<ContentSizeFitter>();
        (panel.gridLayoutGroup, panel.contentTf, panel.itemTemplate) = (grid, grid.Transform, Cell);
        panel.listItemRewarded.AddRange(Enumerable.Range(0, ReadyCells).Select(_ => Cell.Instantiate(grid.Transform)));
        return
        [
            panel.glow = Picture("theme-sunburst").Sized(1300).At(0, 40).Tinted(Palette.AdvertTop),
            Column(110, Ribbon("Your rewards!", width: 860), grid, Button("Collect", Theme.Go, panel.CloseThisPanel)).At(0, 50),
        ];
    }
}
