/*
 * Checks the panels shared by several screens: the top bar with its coin counter, tooltips, the
 * reward list, the loading screen and the layer of flying rewards. The tests call panels and
 * services directly and let game time run between calls, so the moments they check at depend on
 * the length of the animations. A game is started for each test and disposed of after it.
 */
using Rivet.Game.Data;
using Rivet.Game.Effects;
using Rivet.Game.ItemResources;
using Rivet.Game.UI;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Game.UI;

public sealed class CommonPanelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the cases do not share a
    /// wallet or panels.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(Fixtures.TwoPlates);

    private static ItemResourceService Wallet => ServiceManager.Require<ItemResourceService>();
    private static TopPanel TopBar => UIMainManager.Panel<TopPanel>();
    private static ShowRewardedPanel Rewards => UIMainManager.Panel<ShowRewardedPanel>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Overlapping_changes_leave_the_counter_equal_to_the_wallet(bool isAnimated)
    {
        Wallet.AddResource(ResourceType.Coin, 1000);
        _game.Run(0.2);
        // The counter is still animating from the first change when the balance drops without an
        // event. The event raised next and the gem change overlap it too, and the text must still
        // end on the wallet's balance.
        Wallet.UseResource(ResourceType.Coin, 300, raiseChangeEvent: false);
        Wallet.RaiseResourceChangeEvent(isAnimated);
        Wallet.AddResource(ResourceType.Gem, 7);
        _game.Run(1);

        Assert.Equal($"{Wallet.GetResource(ResourceType.Coin)}", TopBar.coinItemUI.resourceTxt.Value);
    }

    [Fact]
    public void The_top_bar_stays_until_every_request_is_taken_back()
    {
        TopBar.CheckShow(Rewards);
        TopBar.CheckShow(Rewards);
        // The bar counts requests, even two from the same panel: after two shows, one hide leaves
        // one request standing.
        TopBar.CheckHide(Rewards);
        Assert.True(TopBar.IsVisible());

        TopBar.CheckHide(Rewards);
        Assert.False(TopBar.IsVisible());
    }

    [Fact]
    public void Each_tooltip_rises_and_leaves_in_its_own_time()
    {
        ToopTipPanel.Say("First");
        _game.Run(1);
        ToopTipPanel.Say("Second");
        Assert.Equal(["First", "Second"], Tooltips().Select(static tip => tip.detailText.Value));

        // At 2.2 seconds the first tooltip has gone, while the second, 1.2 seconds old, is still
        // rising. After one more second it is gone as well, so each runs on its own clock.
        _game.Run(1.2);
        var left = Assert.Single(Tooltips());
        Assert.Equal(("Second", -305), (left.detailText.Value, left.Transform.LocalPosition.Y));

        _game.Run(1);
        Assert.Empty(Tooltips());
    }

    [Fact]
    public void Rewards_pop_in_as_a_diagonal_wave_and_a_shorter_list_hides_the_spare_cells()
    {
        var cells = Rewards.listItemRewarded;
        Rewards.SetInfosAndShow([.. Enumerable.Repeat(new ItemData { value = 5 }, 5)]);
        _game.Run(0.56);
        // The cells follow one another by diagonal. Read as rows of three, cells 1 and 3 share the
        // second diagonal and have begun to grow at 0.56 seconds, while 2 and 4 share the third
        // and are still at scale 0.
        Assert.Equal([true, true, false, true, false], cells.Select(static cell => cell.Transform.LocalScale.X > 0));

        Rewards.CloseThisPanel();
        _game.Run(1);
        // Closing must bring the scales back to 0, or the next list would start with its cells
        // already grown.
        Assert.All(cells, static cell => Assert.Equal(0, cell.Transform.LocalScale.X));

        Rewards.SetInfosAndShow([new ItemData { value = 1500 }, new ItemData { type = ItemType.NoAds }]);
        Assert.Equal(2, cells.Count(static cell => cell.Owner.IsActive));
        // A NoAds item has no amount to show, so its text is switched off instead of reading 0.
        Assert.Equal(("1500", false), (cells[0].itemValueText.Value, cells[1].itemValueText.Owner.IsActive));
    }

    [Fact]
    public void The_loading_screen_stays_until_its_task_is_done()
    {
        var (loading, work) = (UIMainManager.Panel<LoadingUI>(), new TaskCompletionSource());
        loading.ShowLoading(work.Task);
        // The task is held open by hand, so three seconds pass without the screen closing on a
        // timer of its own.
        _game.Run(3);
        Assert.True(loading.IsVisible());

        work.SetResult();
        _game.Run(0.6);
        Assert.False(loading.IsVisible());
    }

    [Fact]
    public void Every_kind_of_flying_reward_arrives()
    {
        var arrivals = 0;
        // Walks the enum from Money to Magnet, which are five values, and expects one arrival
        // callback for each cast.
        for (var kind = UIParticleAttractorType.Money; kind <= UIParticleAttractorType.Magnet; kind++)
        {
            UIMainManager.I.particleAttractor
                .CastParticle(Rewards.RectTransform, TopBar.coinPos, 0, (int)kind, null, () => arrivals++);
        }

        _game.Run(2);
        Assert.Equal(5, arrivals);
    }

    [Fact]
    public void The_most_rewards_that_fly_at_once_find_their_spawners_ready()
    {
        var layer = UIMainManager.I.particleAttractor;
        // Counted before anything flies. An equal count afterwards means the casts were served by
        // spawners that already existed, with none created in the middle of play.
        var ready = layer.Owner.GetAllInChildren<ParticleSpawner>().Count;

        // Every box closing at once as a win pays out, and a booster on its way.
        var casts = Enumerable.Repeat(UIParticleAttractorType.Star, 4 * _game.Config.screwPerBox)
            .Concat([UIParticleAttractorType.Money, UIParticleAttractorType.Money, UIParticleAttractorType.Drill]);
        foreach (var kind in casts)
        {
            layer.CastParticle(Rewards.RectTransform, TopBar.coinPos, 1, (int)kind);
        }

        _game.Run(0.5);
        Assert.Equal(ready, layer.Owner.GetAllInChildren<ParticleSpawner>().Count);
    }

    private static List<FloatTextTooltip> Tooltips()
    {
        List<FloatTextTooltip> shown = [];
        // Leaves out inactive tooltips, so one that has finished counts as gone even if its object
        // is kept.
        UIMainManager.Panel<ToopTipPanel>().Owner.Collect(shown, includeInactive: false);
        return shown;
    }
}
