/*
 * Checks the hand that can be drawn over the game to act out the pointer. One test presses with
 * the option on and off and looks at the hand's object. The other opens the store's update sheet
 * and reads the order of the drawn quads, since being on top is a matter of what is drawn last.
 */
using Rivet.Engine.UI;
using Rivet.Game.UI;
using Rivet.Platform.Store;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.UI;

public sealed class HandOverlayTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hand_acts_out_a_press_only_when_it_was_asked_for(bool isOn)
    {
        using var game = TestGame.Start(new GameStart { Options = new GameOptions { ShowsHand = isOn } });
        var hand = HandController.I;
        // Following the mouse is turned off, so what the hand shows comes from the press.
        hand.SetHandFollowMouse(false);
        game.Hold(game.ModelCentre, 0.2);
        Assert.Equal(isOn, hand.handTrans.Owner.IsActive);
        if (isOn)
        {
            Assert.True(Vector2.Distance(game.ModelCentre, hand.handTrans.Position.XY()) < 1);
            Assert.Equal(hand.fingerDownSprites[0], hand.handImg.Sprite);
        }

        game.Release();
        // The hand stays for its tap time after the release, so the wait is that time plus a
        // margin.
        game.Run(0.2 + hand.tapTime);
        Assert.False(hand.handTrans.Owner.IsActive);
    }

    // A recording shows the player's pointer over whatever the game and the store open, and the update sheet is asked for
    // while a level plays.
    [Fact]
    public void The_hand_is_drawn_over_the_stores_update_sheet()
    {
        using var game = new TestGame(new GameStart
        {
            Options = new GameOptions { ShowsHand = true, Levels = () => LevelCatalog.FromTexts([Fixtures.ManyColours]) },
        });
        // The store's file names a version to offer. It is written before the game is first run,
        // so that the sheet comes up during the level.
        File.WriteAllText(Path.Combine(game.DataFolder, LocalStore.FileName), """{"versionCode": 120}""");
        game.WaitUntilPlayable();
        Image? Icon() => game.Host.Scene.FindAll<Image>()
            .SingleOrDefault(static image => image.Owner.Path().StartsWith("Store/") && image.Sprite?.Name == "app-icon");
        game.RunUntil(() => Icon() is not null);
        var icon = Icon()!;
        // Puts the pointer on the icon, so that the hand and the sheet overlap.
        game.Host.Input.Move(icon.RectTransform.ScreenCenter());
        game.RunFrames(2);

        var quads = game.Host.Rendering.DrawList.Quads.ToArray();
        var sheet = Array.FindLastIndex(quads, quad => Equals(quad.Sprite, icon.Sprite));
        var glove = HandController.I.fingerUpSprites.Concat(HandController.I.fingerDownSprites).ToHashSet();
        var hand = Array.FindIndex(quads, quad => quad.Sprite is { } sprite && glove.Contains(sprite));
        // The last quad of the icon must come before the first quad of the glove. A missing one
        // has index -1 and fails as well: -1 is below the range, and a hand of -1 leaves no range
        // at all.
        Assert.InRange(sheet, 0, hand - 1);
    }
}
