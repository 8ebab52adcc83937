/*
 * Checks the advert card and the banner in running games. AskForAdvert brings a game to one of
 * four screens and clicks the offer that is paid for with a rewarded advert. Seen then lists the
 * texts and pictures on the card, which may not hint at the reward, and SaysWhatWasEarned looks
 * for the reward on the game's own screen after the card has closed. The banner test instead
 * watches a game from its first frames, while the splash is still up.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Game.Boosters;
using Rivet.Game.Bootstraps;
using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.LuckySpin;
using Rivet.Game.UI;
using Rivet.Platform.Adverts;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Content;
using Rivet.Scenes.Levels;
using Rivet.Tests.Game.Gameplay;
using Rivet.Tests.Support;
using Rivet.Tests.Vornex.Ads;
using Vornex.Core.Runtime.Services;
using Vornex.PlayerProfile;

namespace Rivet.Tests.Scenes;

public sealed class AdvertCardTests
{
    private const string Card = "Adverts/Advert card";

    // Whatever the four screens that pay for an advert could grant, by the names that the game gives it.
    private static readonly string[] RewardWords =
    [
        .. Enum.GetValues<BoosterType>().Select(static type => type.GetName()).Where(static name => name != ""),
        .. Enum.GetValues<ItemType>().Select(static item => item.ToName()).Where(static name => name != ""),
        "Add Hole", "Unlock Box", "Coin", "Booster", "Revive", "Spin",
    ];

    /// <summary>
    /// These names pick the branch in both AskForAdvert and SaysWhatWasEarned, where the last one
    /// falls to default.
    /// </summary>
    [Theory]
    [InlineData("daily board")]
    [InlineData("revive")]
    [InlineData("booster popup")]
    [InlineData("lucky spin")]
    public void A_rewarded_advert_shows_its_advertiser_alone_and_the_game_itself_says_what_was_earned(string place)
    {
        using var game = AskForAdvert(place);
        game.RunUntil(() => game.Mediation.Card is not null);
        var first = Seen(game, Card);
        Assert.Contains("Advertisement", first);
        Assert.Contains("Reward in 5", first);
        // The way out has to be there from the start, before the reward is earned.
        Assert.Contains(game.Clickables, static control => control.Name == "Close" && control.Owner.Path().StartsWith(Card));
        AssertShowsNoReward(first);

        // Longer than any page of the advert used to stand, so that one which turned its pages would be caught.
        var poster = Seen(game, $"{Card}/Poster");
        // Fifteen seconds also take the countdown of five past its end, so the card has changed
        // its words by now.
        game.Run(15);
        var last = Seen(game, Card);
        Assert.Contains("Reward earned", last);
        AssertShowsNoReward(last);
        Assert.Equal(poster, Seen(game, $"{Card}/Poster"));

        game.Click($"{Card}/Close");
        Assert.Null(game.Mediation.Card);
        Assert.True(SaysWhatWasEarned(game, place));
    }

    [Fact]
    public void A_running_advert_allocates_nothing_as_it_counts_down()
    {
        using var game = AskForAdvert("daily board");

        // The first frames of the advert still carry the claim that asked for it.
        game.RunUntil(() => game.Mediation.Card is { SecondsToReward: < 3.5f });

        // Two seconds from just under 3.5 end at about 1.5. The countdown passes whole seconds in
        // that time but doesn't reach the reward.
        Assert.Equal(0, Allocations.Of(() => game.Run(2)));
    }

    // The banner is asked for as the game starts, while the splash still covers the level: it is counted as seen at once, so
    // it lies over the splash, and the splash keeps its bar and its words clear of it.
    [Fact]
    public void The_banner_lies_over_the_splash_from_the_moment_that_it_is_counted_as_seen()
    {
        // The game is built without waiting for play, so that the frames under the splash can be
        // watched.
        using var game = new TestGame(AdvertGame.Setup());
        RectTransform Banner() => game.Host.Scene.FindAll<Image>().Single(static image => image.Name == "Banner").RectTransform;
        // Probes near both ends and in the middle, at half height. At each point the topmost hit
        // has to be the banner or something inside it.
        bool IsInFront() => ((float[])[0.02f, 0.5f, 0.98f]).All(x =>
        {
            var point = Banner().LocalToScreen(Banner().Rect.At(new(x, 0.5f)));
            return game.Host.Ui.HitTest(point)?.Owner.Path().StartsWith(Banner().Owner.Path()) == true;
        });

        // Whether the banner was in front is noted at the very moment of the paid notice, as a
        // later look could miss a banner that was still covered then.
        List<bool> impressions = [];
        game.Mediation.Noticed += (notice, info) =>
            impressions.AddRange(notice is AdvertNotice.RevenuePaid && info.Format is AdvertFormat.Banner ? [IsInFront()] : []);
        var (framesOverSplash, framesHidden, framesOverItsWords) = (0, 0, 0);
        // The condition doubles as the observer: it counts on each check and ends the run once the
        // splash is gone and play has begun.
        game.RunUntil(() =>
        {
            var splash = game.Host.Scene.Find("Splash") is { IsActiveInHierarchy: true } shown ? shown : null;
            if (game.Mediation.Units.Any(static unit => unit is { Format: AdvertFormat.Banner, State: AdvertUnitState.Showing }))
            {
                framesHidden += IsInFront() ? 0 : 1;
                if (splash is not null)
                {
                    // Screen heights grow upwards, so a part overlaps the banner when its lower
                    // edge lies below the banner's upper one.
                    var bannerTop = Banner().LocalToScreen(Banner().Rect.Max).Y;
                    RectTransform[] parts =
                        [splash.Find("Loading")!.RectTransform, splash.GetInChildren<ScrewProgressBar>()!.RectTransform];
                    framesOverSplash++;
                    framesOverItsWords += parts.Any(part => part.LocalToScreen(part.Rect.Min).Y < bannerTop) ? 1 : 0;
                }
            }

            return splash is null && GameController.Instance is { currentState: GameState.Playing };
        });

        // At least one frame with both banner and splash is required, or the two zeros would prove
        // nothing.
        Assert.Equal((true, 0, 0), (framesOverSplash > 0, framesHidden, framesOverItsWords));
        // One entry also means that the banner was paid for only once.
        Assert.Equal([true], impressions);
    }

    /// <summary>
    /// Returns with the offer just clicked, so the card may not be up yet. The caller owns the game
    /// and disposes of it.
    /// </summary>
    private static TestGame AskForAdvert(string place)
    {
        switch (place)
        {
            case "daily board":
                var daily = TestGame.Start(AdvertGame.Setup() with { SavedLevel = 8 });
                Navigation.GoHome();
                UIMainManager.Panel<DailyRewardPanel>().Show();
                daily.Run(1);
                daily.Click("Reward 3/Claim");
                return daily;
            case "revive":
                var lost = Start(savedLevel: 12);
                lost.Controller.reviveByAdsCount = 1;
                lost.Lose();
                lost.Run(0.5);
                lost.Click("RevivePanel/Free");
                return lost;
            case "booster popup":
                var playing = Start(savedLevel: 6);
                var stock = ServiceManager.Require<ProfileService>().GetProfile<BoosterProfile>()!;
                // With the stock used up, the Drill button opens the popup with its free offer
                // instead of spending a booster. It also means that the count of 1 looked for
                // later comes from the advert.
                stock.TryUseBooster(BoosterType.AddHole, stock.GetBoosterCount(BoosterType.AddHole));
                Channels.Current.BoosterCount.Raise(BoosterType.AddHole);
                playing.Click("Boosters/Drill");
                playing.Run(0.5);
                playing.Click("GetBoosterPanel/Free");
                return playing;
            default:
                var home = Start(savedLevel: 13);
                Navigation.GoHome();
                UIMainManager.Panel<LuckySpinPanel>().Show();
                home.Run(0.5);
                // With no spin left, the button has to ask for an advert.
                ServiceManager.Require<LuckySpinService>().ConsumeSpin();
                home.Click<LuckySpinPanel>("Spin");
                return home;
        }
    }

    /// <summary>
    /// Thirteen copies of one level reach as far as the highest saved level used here, so each
    /// place starts on the same model.
    /// </summary>
    private static TestGame Start(int savedLevel) => TestGame.Start(new GameStart
    {
        HasAdverts = true,
        SavedLevel = savedLevel,
        Options = new GameOptions { Levels = static () => LevelCatalog.FromTexts([.. Enumerable.Repeat(Moves.Wall, 13)]) },
    });

    // Each place is judged by what its own screen shows once the advert has gone.
    private static bool SaysWhatWasEarned(TestGame game, string place)
    {
        switch (place)
        {
            case "daily board":
                // Leaves time for the coins to arrive and the counter to settle.
                game.Run(4);
                return UIMainManager.Panel<TopPanel>().coinItemUI.resourceTxt.Value == "30";
            case "revive":
                game.WaitUntilPlayable();
                return game.Boxes.Count == 3;
            case "booster popup":
                game.Run(1);
                var drill = game.Host.Scene.FindAll<BoosterUIItem>().Single(static item => item._boosterType == BoosterType.AddHole);
                return drill.countTxt.Value == "1" && !UIMainManager.Panel<GetBoosterPanel>().IsVisible();
            default:
                var wheel = UIMainManager.Panel<LuckySpinPanel>();
                // The wheel must start by itself after the advert, as nobody clicks it again.
                // Waiting for the start first keeps the second wait from ending before the spin
                // has begun.
                game.RunUntil(() => wheel.IsSpinning, limitSeconds: 1);
                game.RunUntil(() => !wheel.IsSpinning, limitSeconds: 15);
                game.Run(0.5);
                return wheel.spinResult.fadeGroup.Alpha == 1 && wheel.spinResult.amountTxt.Value != "";
        }
    }

    /// <summary>
    /// Words are matched anywhere in a text and in either case, so "Coin" also catches "30 coins".
    /// Pictures have to match by their whole name.
    /// </summary>
    private static void AssertShowsNoReward(List<string> seen)
    {
        Assert.DoesNotContain(seen, static text => RewardWords.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase)));
        Assert.Empty(seen.Intersect(RewardPictures()));
    }

    // The pictures by which the game's own screens show a reward or a booster.
    private static IEnumerable<string> RewardPictures()
    {
        // The wheel's pictures are read from its panel, so this works only while a game is
        // running.
        var (sprites, wheel) = (GameData.Sprites, UIMainManager.Panel<LuckySpinPanel>());
        return new[] { sprites.rewardItemSprites, sprites.boosterItemSprites, sprites.boosterItemPopupSprites }
            .SelectMany(static list => list)
            .Concat([wheel.drillSprite, wheel.hammerSprite, wheel.magnetSprite, wheel.moneySprite])
            .Select(NameOf)
            .Concat(DataFile.Load<BoosterTip[]>("booster-tips").Select(static tip => tip.Picture));
    }

    /// <summary>The texts and the pictures that can be seen under an object, pictures by the name of their art.</summary>
    private static List<string> Seen(TestGame game, string path)
    {
        var root = game.Host.Scene.Find(path);
        bool IsSeen(Component part) => part.Enabled && part.Owner.IsActiveInHierarchy && Within(part.Transform);
        // Climbs from parent to parent until it meets the root, which counts as lying within
        // itself, or runs out of parents.
        bool Within(Transform? transform) => transform is not null && (transform.Owner == root || Within(transform.Parent));

        // The order is fixed, texts before pictures, so that two looks at the poster can be
        // compared as lists.
        return
        [
            .. game.Host.Scene.FindAll<Text>().Where(IsSeen).Select(static text => text.Value),
            .. game.Host.Scene.FindAll<Image>().Where(IsSeen).Select(static image => NameOf(image.Sprite)),
        ];
    }

    // A repainted picture keeps the name of its art in front of its colours.
    private static string NameOf(Sprite? sprite) => sprite?.Name.Split(' ')[0] ?? "";

    private sealed record BoosterTip(string Picture, string Story);
}
