using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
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
        hand.SetHandFollowMouse(false);
        game.Hold(game.ModelCentre, 0.2);
        Assert.Equal(isOn, hand.handTrans.Owner.IsActive);
        if (isOn)
        {
            Assert.True(Vector2.Distance(game.ModelCentre, hand.handTrans.Position.XY()) < 1);
            Assert.Equal(hand.fingerDownSprites[0], hand.handImg.Sprite);
        }

        game.Release();
        game.Run(0.2 + hand.tapTime);
        Assert.False(hand.handTrans.Owner.IsActive);
    }
}
