/*
 * Follows a won level through the rating, congratulation and win panels, the coins paid, the
 * adverts and the store's review sheet, up to the next level or home. WinLevel builds a small
 * catalog and its settings, starts the game and wins at once, so a test takes over before the
 * panels have come. Two views of the money are compared: Wallet is the amount the service holds,
 * and Counter is the text on the top panel, which lags behind while the coins fly.
 */
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.ItemResources;
using Rivet.Game.UI;
using Rivet.Platform.Adverts;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;
using Vornex.UI;

namespace Rivet.Tests.Game.UI;

public sealed class WinSequenceTests
{
    /// <summary>
    /// WinLevel also sets this as showPopupRateStartLevel, so the rating comes after level 4; after
    /// PlainLevel none is expected.
    /// </summary>
    private const int RatingLevel = 4;
    private const int PlainLevel = 6;
    private const int Reward = 20;

    private static WinPanel Win => UIMainManager.Panel<WinPanel>();
    private static RateMePanel Rating => UIMainManager.Panel<RateMePanel>();
    private static int Wallet => ServiceManager.Require<ItemResourceService>().GetResource(ResourceType.Coin);
    private static string Counter => UIMainManager.Panel<TopPanel>().coinItemUI.resourceTxt.Value;

    [Theory]
    [InlineData(PlainLevel, "Easy", "WinPanel", "Anim_win_1_1")]
    [InlineData(PlainLevel, "Normal", "CongratulationPanel WinPanel", "Anim_win_hard_2_1")]
    [InlineData(RatingLevel, "Easy", "RateMePanel WinPanel", "Anim_win_1_1")]
    [InlineData(RatingLevel, "Hard", "RateMePanel CongratulationPanel WinPanel", "Anim_win_hard_2_1")]
    public void The_panels_follow_a_win_one_at_a_time(int level, string difficulty, string order, string clip)
    {
        using var game = WinLevel(level, difficulty);
        BaseUI[] panels = [Rating, UIMainManager.Panel<CongratulationPanel>(), Win];
        List<BaseUI> seen = [];

        while (!seen.Contains(Win))
        {
            // Waits for a panel not seen before, and Assert.Single then fails if two are up
            // together. The rating must be closed before the next can come, so a Hard win on level
            // 4 gives rating, congratulation, win.
            game.RunUntil(() => panels.Except(seen).Any(panel => panel.IsVisible()));
            seen.Add(Assert.Single(panels, panel => panel.IsVisible()));
            if (seen[^1] == Rating)
            {
                game.Click("RateMePanel/Close");
            }
        }

        Assert.Equal(order, string.Join(' ', seen.Select(panel => panel.GetType().Name)));
        Assert.Equal(($"level {level}", clip), (Win.titleTxt.Value, Win.mascotBodyAnim.ClipName));
        Assert.False(game.Profile.hasRated);
    }

    [Theory]
    [InlineData("Next", Reward)]
    [InlineData("Triple", 3 * Reward)]
    public void The_counter_waits_for_the_flying_coins_and_the_next_level_starts(string button, int paid)
    {
        using var game = WinLevel();
        var before = Wallet;

        game.Click($"WinPanel/{button}");
        game.Run(0.2);
        // The wallet is paid at once while the counter still shows the old sum: with Triple the
        // wallet is 60 up after 0.2 seconds and the counter unchanged.
        Assert.Equal((before + paid, $"{before}"), (Wallet, Counter));

        game.RunUntil(() => Counter != $"{before}");
        Assert.True(Win.IsVisible());
        game.RunUntil(() => !Win.IsVisible());
        game.Run(1);
        Assert.Equal(($"{paid}", $"{before + paid}"), (Win.cointTxt.Value, Counter));
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void Closing_goes_home_with_the_coins_counted()
    {
        using var game = WinLevel();
        var before = Wallet;

        game.Click("WinPanel/Close");
        game.Run(2);

        Assert.Equal((before + Reward, $"{before + Reward}"), (Wallet, Counter));
        Assert.Equal(GameState.PreStart, game.State);
    }

    [Theory]
    [InlineData("Next", Reward, false)]
    [InlineData("Next", Reward, true)]
    [InlineData("Triple", 3 * Reward, false)]
    [InlineData("Triple", 3 * Reward, true)]
    [InlineData("Close", Reward, false)]
    [InlineData("Close", Reward, true)]
    public void Only_the_first_click_counts_and_one_interstitial_comes_when_it_is_set_to(string button, int paid, bool onNext)
    {
        using var game = WinLevel(interOnWinNext: onNext);
        var (before, finishes) = (Wallet, 0);
        // Counts the FinishLevel words, so a level finished twice by repeated taps would show up
        // as 2.
        Channels.Current.TutorialTrigger.AddListener(word => finishes += word == "FinishLevel" ? 1 : 0);
        game.RunUntil(Win.IsVisible);
        game.Run(1);
        // With onNext false the advert comes along with the win panel; with true it comes only
        // after a button is tapped, which the check after the taps confirms.
        Assert.Equal(!onNext, game.Mediation.Card is not null);
        game.CloseAdvert();
        game.Run(1);
        // The places are noted before the first tap, so the later taps land where the buttons were
        // even if those no longer take clicks.
        var places = game.Clickables.ToLookup(item => item.Name, item => item.RectTransform.ScreenCenter());

        foreach (var name in (string[])[button, button, "Triple", "Next", "Close"])
        {
            game.Tap(places[name].Single());
        }

        game.Run(0.5);
        Assert.Equal(onNext, game.Mediation.Card is not null);
        // An advert shown on leaving must find the win panel still there; the move to the next
        // level or home waits until it is closed.
        Assert.True(!onNext || Win.IsVisible());
        game.CloseAdvert();
        game.Run(5);

        Assert.Null(game.Mediation.Card);
        Assert.Equal((1, before + paid, $"{before + paid}"), (finishes, Wallet, Counter));
        Assert.Equal(button == "Close" ? GameState.PreStart : GameState.Playing, game.State);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Any_rating_is_the_last_and_five_stars_open_the_review_of_the_store(int stars, bool opensReview)
    {
        using var game = WinLevel(RatingLevel);
        game.RunUntil(Rating.IsVisible);
        Assert.False(Rating._gYes.IsActive);

        game.Click($"RateMePanel/Star {stars}");
        Assert.Equal(stars, Rating._iconStar.Count(star => star.Sprite == Rating.sprStarActive));
        game.Click("RateMePanel/Rate");
        game.Run(2);

        Assert.True(game.Profile.hasRated);
        Assert.True(Win.IsVisible());
        // The win panel is visible in all three cases, so the test asks what lies on top at the
        // model's centre: with five stars something outside that panel, otherwise the panel
        // itself.
        Assert.Equal(opensReview, game.Host.Ui.HitTest(game.ModelCentre)!.Owner.GetInParents<WinPanel>() is null);
    }

    // On an easy level the win panel's advert comes first and the sheet is asked for while it runs; on a hard one the
    // congratulation holds the win panel back, so the sheet is up when the advert comes.
    [Theory]
    [InlineData("Easy")]
    [InlineData("Hard")]
    public void An_interstitial_stays_in_front_of_the_review_of_the_store_which_waits_for_it_as_the_win_goes_on(string difficulty)
    {
        const string Card = "Adverts/Advert card";
        using var game = WinLevel(RatingLevel, difficulty, interOnWinNext: false);
        var review = game.Host.Scene.Find("Store/Review")!;
        var screen = game.Host.Settings.Screen;
        Vector2[] points = [.. from x in (float[])[0.1f, 0.5f, 0.9f] from y in (float[])[0.2f, 0.5f, 0.8f]
            select new Vector2(x * screen.Width, y * screen.Height)];
        // Samples nine points, three across by three down. A point that hits nothing gives null,
        // which is not equal to true and so counts as not in front.
        bool IsInFront(string path) => points.All(point => game.Host.Ui.HitTest(point)?.Owner.Path().StartsWith(path) == true);

        List<bool> impressions = [];
        // Notes at the moment revenue is reported whether the card is in front. The list must end
        // as a single true, so a second payment would fail the test too.
        game.Mediation.Noticed += (notice, _) => impressions.AddRange(notice is AdvertNotice.RevenuePaid ? [IsInFront(Card)] : []);
        var (framesTogether, framesHidden) = (0, 0);
        game.RunUntil(Rating.IsVisible);
        game.Click("RateMePanel/Star 5");
        game.Click("RateMePanel/Rate");
        // The condition doubles as a probe: whenever it is evaluated with a card up, it counts
        // whether the sheet is active as well and whether the card is covered at any of the nine
        // points. It ends once the card can be closed while the sheet is active.
        game.RunUntil(() =>
        {
            if (game.Mediation.Card is not null)
            {
                framesTogether += review.IsActiveInHierarchy ? 1 : 0;
                framesHidden += IsInFront(Card) ? 0 : 1;
            }

            return game.Mediation.Card is { CanClose: true } && review.IsActiveInHierarchy;
        });

        Assert.Equal((true, 0), (framesTogether > 0, framesHidden));
        Assert.Equal([true], impressions);
        game.CloseAdvert();
        game.Run(0.5);
        Assert.True(IsInFront("Store/Review"));
        // The rating panel has a button named Star 5 too, so the search keeps to paths under
        // Store/.
        foreach (var name in (string[])["Star 5", "Submit"])
        {
            var sheets = game.Host.Scene.FindAll<Button>().Where(static button => button.Owner.Path().StartsWith("Store/"));
            game.Tap(sheets.Single(button => button.Name == name).RectTransform.ScreenCenter());
            game.Run(0.3);
        }

        Assert.False(review.IsActiveInHierarchy);
        game.RunUntil(Win.IsVisible);
        game.Run(1);
        Assert.NotNull(game.Host.Ui.HitTest(game.ModelCentre)!.Owner.GetInParents<WinPanel>());
    }

    /// <param name="interOnWinNext">With a value, the game has adverts and no gap between them.</param>
    private static TestGame WinLevel(int level = PlainLevel, string difficulty = "Easy", bool? interOnWinNext = null)
    {
        // The catalog is level + 1 copies of one text, seven for level 6, so the difficulty is the
        // same whichever of them is played.
        var text = $"difficulty {difficulty}\n{Fixtures.OnePlate}";
        // A null interOnWinNext means a game without adverts. Interval and capping are 0 so that
        // no waiting time holds back the interstitial a test expects.
        var game = TestGame.Start(new GameStart
        {
            SavedLevel = level,
            HasAdverts = interOnWinNext is not null,
            Options = new GameOptions
            {
                Levels = () => LevelCatalog.FromTexts([.. Enumerable.Repeat(text, level + 1)]),
                ConfigureAds = ads => ads.adsConfig.interAdsIntervalTime = 0,
                Configure = config =>
                {
                    (config.rewardCoinPerLevel, config.showPopupRateStartLevel) = (Reward, RatingLevel);
                    (config.interOnWinNext, config.interCapping, config.aoAEnable) = (interOnWinNext ?? false, 0, false);
                },
            },
        });
        game.Win();
        return game;
    }
}
