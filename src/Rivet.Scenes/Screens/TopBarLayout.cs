/*
 * Builds the coin counter, whose ResourceItemUI both hears the ResourceChange channel and answers
 * the plus button.
 */
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The coin counter in the top left corner.</summary>
internal static class TopBarLayout
{
    public static TopPanel Build() => Screen<TopPanel>(SortingOrders.TopBar, bar =>
    {
        var counter = Card(330, 92).Named("Coins").At(Anchor.TopLeft, 245, -80).Solid();
        // Added first, because the channel and the button each take one of its methods.
        var coins = bar.coinItemUI = counter.Owner.Add<ResourceItemUI>();
        counter.Owner.Listen(Channels.Current.ResourceChange, coins.OnResourceChanged);
        // The coin is 116 wide and centred at 4, so it reaches 62, where the text begins.
        return
        [
            counter.With(
                coins.resourceTxt = Ink("0", 54).Stretched(62, 12, 58, 4),
                bar.coinPos = Picture("coin").Sized(116).At(Anchor.Left, 4, 0).RectTransform,
                RoundButton("icon-plus", Theme.Go, coins.OnAddResourceClick, 98).Named("Add coins").At(Anchor.Right, 0, 0)),
        ];
    });
}
