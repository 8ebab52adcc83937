/*
 * Calls up shared panels directly, without playing up to them, and takes their pictures. Messages
 * covers the tooltip, the tap effect and the loading screen. Rewards shows a whole set of rewards,
 * then a single one, and ends with coins sent to the counter in the top bar.
 */
using Rivet.Game.Data;
using Rivet.Game.UI;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>What every screen leans on: tooltips, the coin counter, rewards and the loading screen.</summary>
internal sealed class CommonStops : IArea
{
    public IEnumerable<Stop> Stops => [new("messages", Messages), new("rewards", Rewards)];

    private static void Messages(Visit game)
    {
        ToopTipPanel.Say(ToopTipPanel.NoAdvert);
        game.Shot("tooltip");
        game.Run(2);
        game.Tap(new Vector2(140, 1300));
        game.Shot("tap effect", after: 0.08);
        UIMainManager.Panel<LoadingUI>().ShowLoading(Task.CompletedTask);
        game.Shot("loading");
    }

    private static void Rewards(Visit game)
    {
        var (rewards, topBar) = (UIMainManager.Panel<ShowRewardedPanel>(), UIMainManager.Panel<TopPanel>());
        // Makes one reward for each ItemType, so a new value in the enum changes this picture but
        // not its name.
        rewards.SetInfosAndShow([.. Enum.GetValues<ItemType>().Select(Item)]);
        game.Shot("five rewards", after: 1.2);
        game.Click("Collect");
        rewards.SetInfosAndShow(Item(ItemType.Coin), delay: 0.5f);
        topBar.CheckShow(rewards);
        // The wait is longer than the delay of 0.5 given to the reward.
        game.Shot("one reward", after: 1.5);
        UIMainManager.I.particleAttractor
            .CastParticle(rewards.RectTransform, topBar.coinPos, 0, (int)UIParticleAttractorType.Money);
        game.Shot("flying coins");
    }

    private static ItemData Item(ItemType type) =>
        new() { type = type, value = type is ItemType.Coin ? 1500 : 3, icon = GameData.Sprites.GetItemRewardIconSprite(type) };
}
