/*
 * Plays lost levels through the revive offer and the lose panel that follows a refusal, and checks
 * coins, boosters, adverts, reported events and the state the game ends in. Lost starts level 12,
 * allows one revive by advert and loses, so a test begins with the offer on screen; Lose repeats
 * the loss later in the same game. The panel and wallet properties look up their target on each
 * use, so they need a running TestGame.
 */
using Rivet.Game.Data;
using Rivet.Game.ItemResources;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Game.Gameplay;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Game.UI;

public sealed class ReviveAndLoseTests
{
    private static RevivePanel Offer => UIMainManager.Panel<RevivePanel>();
    private static LosePanel Loss => UIMainManager.Panel<LosePanel>();
    private static ItemResourceService Wallet => ServiceManager.Require<ItemResourceService>();
    private static int Coins => Wallet.GetResource(ResourceType.Coin);

    [Fact]
    public void Coins_buy_two_boosters_and_spend_one_on_the_revive_however_often_the_button_is_clicked()
    {
        using var game = Lost();
        var price = game.Boosters.GetBoosterPriceInCoin(BoosterType.AddBoxSlot);
        Wallet.AddResource(ResourceType.Coin, 3 * price);
        var (coins, stock) = (Coins, game.Boosters.GetBoosterCount(BoosterType.AddBoxSlot));
        Assert.Equal(("Revive with AddBoxSlot", $"{price}"), (Offer.descriptionTxt.Value, Offer.priceTxt.Value));

        ClickTwice(game, "RevivePanel/Buy");
        game.WaitUntilPlayable();

        // One price buys two boosters and the revive uses one, so the stock ends one higher,
        // though the wallet could pay three times and the button was tapped twice.
        Assert.Equal((coins - price, stock + 1), (Coins, game.Boosters.GetBoosterCount(BoosterType.AddBoxSlot)));
        Assert.Equal(3, game.Boxes.Count);
        Assert.Equal(["{'revive_type':'money','level':'12'}"], ReviveEvents());
    }

    [Fact]
    public void An_offer_that_cannot_be_paid_for_stays_open()
    {
        using var game = Lost();
        // Lost was called without adverts, so with the coins down to zero neither button can be
        // honoured and the offer must stay up with the same two boxes.
        Wallet.UseResource(ResourceType.Coin, Coins);

        game.Click("RevivePanel/Free");
        game.Click("RevivePanel/Buy");
        game.Run(1);

        Assert.Equal((GameState.Lose, true, 2), (game.State, Offer.IsVisible(), game.Boxes.Count));
        Assert.Empty(ReviveEvents());
    }

    [Fact]
    public void Only_an_advert_watched_to_its_end_revives_and_the_last_one_takes_the_button_away()
    {
        using var game = Lost(hasAdverts: true);
        var (coins, stock) = (Coins, game.Boosters.GetBoosterCount(BoosterType.AddBoxSlot));

        game.Click("RevivePanel/Free");
        game.RunUntil(() => game.Mediation.Card is not null);
        // Closed before its end, the advert must leave both the loss and the one permitted revive
        // as they were.
        game.CloseAdvert();
        game.Run(5);
        Assert.Equal((GameState.Lose, 1), (game.State, game.Controller.reviveByAdsCount));

        ClickTwice(game, "RevivePanel/Free");
        game.WatchAdvert();
        game.WaitUntilPlayable();
        Assert.Equal((coins, stock, 3), (Coins, game.Boosters.GetBoosterCount(BoosterType.AddBoxSlot), game.Boxes.Count));
        Assert.Equal(["{'revive_type':'rewarded_ads','level':'12'}"], ReviveEvents());

        // The only advert revive is used up, so the second loss hides the button; retrying the
        // level brings it back.
        Lose(game);
        Assert.False(Offer.watchAdsBtn.Owner.IsActive);

        game.Click("RevivePanel/Close");
        game.Click("LosePanel/Retry");
        game.WaitUntilPlayable();
        Lose(game);
        Assert.True(Offer.watchAdsBtn.Owner.IsActive);
    }

    [Fact]
    public void Each_refusal_counts_one_loss_and_leads_to_a_retry_of_the_same_level()
    {
        using var game = Lost();
        var point = GameData.Get<DifficultyDecreaseData>().losePoint;

        ClickTwice(game, "RevivePanel/Close");
        // The lose panel comes between 1.8 and 2.4 seconds after the refusal, but the easy point
        // is counted before that, and only once despite two taps.
        game.Run(1.8);
        Assert.Equal((false, point), (Loss.IsVisible(), game.Controller.easyPoint));
        game.Run(0.6);
        Assert.Equal((true, "Level 12", "14%"), (Loss.IsVisible(), Loss.titleTxt.Value, Loss.progressTxt.Value));
        Assert.Equal(0.14f, Loss.progressSlider.Value, 0.001f);
        Assert.Equal(["{'revive_type':'rewarded_ads','level':12}"], ReviveEvents());

        ClickTwice(game, "LosePanel/Retry");
        game.WaitUntilPlayable();
        Assert.Equal((12, 36), (game.Profile.level, game.Screws.Count()));

        Lose(game);
        game.Click("RevivePanel/Close");
        Assert.Equal(2 * point, game.Controller.easyPoint);
    }

    [Fact]
    public void Closing_the_lose_panel_goes_home()
    {
        using var game = Lost();
        game.Click("RevivePanel/Close");
        ClickTwice(game, "LosePanel/Close");
        game.Run(1);

        Assert.Equal((GameState.PreStart, null), (game.State, game.Controller.currentLevel));
        Assert.Equal((false, true), (Loss.IsVisible(), UIMainManager.Panel<HomePanel>().IsVisible()));
    }

    [Theory]
    [InlineData("Retry")]
    [InlineData("Close")]
    public void Settings_opened_before_the_lose_panel_came_go_with_the_level(string button)
    {
        using var game = Lost();
        var settings = UIMainManager.Panel<SettingPanel>();
        game.Click("RevivePanel/Close");
        // Opened in the gap before the lose panel appears. No Run precedes the next click, so the
        // test relies on Click waiting for its button.
        settings.SetInfo(true);

        game.Click($"LosePanel/{button}");
        game.Run(1);

        Assert.False(settings.IsVisible());
    }

    private static TestGame Lost(bool hasAdverts = false)
    {
        var game = TestGame.Start(new GameStart
        {
            SavedLevel = 12,
            HasAdverts = hasAdverts,
            Options = new GameOptions { Levels = () => LevelCatalog.FromTexts(Moves.Wall) },
        });
        game.Controller.reviveByAdsCount = 1;
        Lose(game);
        return game;
    }

    private static void Lose(TestGame game)
    {
        game.Lose();
        game.Run(0.5);
        Assert.True(Offer.IsVisible());
    }

    /// <summary>
    /// Click returns the place it clicked, and the second tap goes straight there without looking
    /// for the button again.
    /// </summary>
    private static void ClickTwice(TestGame game, string button) => game.Tap(game.Click(button));

    /// <summary>
    /// Splitting into at most three parts keeps any spaces of the payload inside the third; the
    /// second part is the name of the event.
    /// </summary>
    private static string[] ReviveEvents() =>
        [.. Reported.Take().Select(line => line.Split(' ', 3)).Where(words => words[1] == "revive").Select(words => words[2])];
}
