/*
 * Tests the views that lie over the game without being panels of it: the advert card and the
 * store's review sheet. Both are opened through their platform services while a level runs, then
 * used by taps on the screen, so the tests also show whether a view shields the level and leaves
 * it free again. Click presses their buttons by name.
 */
using Rivet.Engine.UI;
using Rivet.Platform.Adverts;
using Rivet.Platform.Store;
using Rivet.Tests.Support;
using Vornex.UI;

namespace Rivet.Tests.Scenes;

public sealed class OutsideViewsTests
{
    [Theory]
    [InlineData(AdvertFormat.Interstitial, "Continue in 2", "")]
    [InlineData(AdvertFormat.Rewarded, "Reward in 5", "Reward earned")]
    public void A_card_counts_down_and_keeps_every_click_from_the_level(AdvertFormat format, string first, string last)
    {
        using var game = TestGame.Start(Fixtures.TwoPlates);
        var screw = game.FreeScrew();
        // The point is taken before the card opens, so that the later tap lands exactly where the
        // screw would be hit.
        var screwPoint = game.TurnTo(screw)!.Value;
        var mediation = LocalMediation.Instance;
        mediation.Load(format, "unit");
        // An advert has to be loaded and ready before it is shown, and the card appears only some
        // frames after that.
        game.RunUntil(() => mediation.IsReady(format, "unit"));
        mediation.Show(format, "unit");
        game.RunUntil(() => mediation.Card is not null);
        var status = game.Host.Scene.Find("Adverts/Advert card/Advert frame/Countdown/Status")!.Get<Text>()!;
        Assert.Equal(first, status.Value);

        game.Tap(screwPoint);
        game.Run(AdvertCard.RewardTime + 0.1);
        // The tap on the screw must have ended at the card. The same screw comes out once the card
        // is closed, which proves that it could have been taken.
        Assert.True(screw.IsInModel);
        Assert.Equal(last, status.Value);

        Click(game, "Close");
        Assert.Null(mediation.Card);
        game.Tap(screw);
        game.RunUntil(() => !screw.IsInModel);
    }

    [Fact]
    public void The_review_sheet_answers_with_the_chosen_stars_and_starts_afresh()
    {
        using var game = TestGame.Start(Fixtures.TwoPlates);
        List<int> answers = [];

        StoreSheets.View!.ShowReview(answers.Add);
        Click(game, "Star 4", "Submit");
        // No star is chosen this time, so Submit must neither answer nor close the sheet. Had the
        // four stars been kept, the answers would be 4 and 4 instead of 4 and 0.
        StoreSheets.View.ShowReview(answers.Add);
        Click(game, "Submit", "Not now");

        Assert.Equal([4, 0], answers);
        // A sheet left behind unseen would still catch taps in the middle of the model.
        Assert.Null(game.Host.Ui.HitTest(game.ModelCentre));
    }

    private static void Click(TestGame game, params string[] buttons)
    {
        foreach (var name in buttons)
        {
            game.Run(0.3);
            // Buttons inside the game's own panels are left out, since one of the same name there
            // would make Single fail.
            var ofViews = game.Host.Scene.FindAll<Button>().Where(button => button.Owner.GetInParents<BaseUI>() is null);
            game.Tap(ofViews.Single(button => button.Name == name).RectTransform.ScreenCenter());
            game.RunFrames(2);
        }
    }
}
