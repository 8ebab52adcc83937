/*
 * Checks dragging, zooming and holding as a player does them, through pointer and wheel input on a
 * running game. Each test also checks that something else stays as it was, such as the tray's
 * camera or a neighbouring piece.
 */
using Rivet.Game.Data;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.Gameplay;

public sealed class InputControllerTests
{
    [Fact]
    public void The_model_follows_a_drag_glides_on_and_rests_and_the_screw_under_it_stays()
    {
        // Automatic turning is off, so any change of heading comes from the drag.
        using var game = TestGame.Start(Fixtures.Swinging, config => config.autoRotate = false);
        var screw = game.Piece("arm").screws[0];
        var (from, tray) = (game.ClickPoint(screw)!.Value, game.Cameras.boxCamera.Transform.Rotation);

        game.Drag(from, from + new Vector2(150, 0));
        var released = game.Heading;
        game.RunUntil(() => game.Cameras.rotateState == RotateState.None, limitSeconds: 5);

        Assert.InRange(released, 5, 180);
        // The heading has to grow by at least 1 more after the release, which shows that the model
        // glides on before it rests.
        Assert.InRange(game.Heading, released + 1, 180);
        Assert.Equal(tray, game.Cameras.boxCamera.Transform.Rotation);
        Assert.True(screw.IsInModel);
    }

    [Fact]
    public void The_wheel_zooms_the_model_alone_and_stops_at_both_ends()
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        var traySize = game.Cameras.boxCamera.OrthographicSize;

        // The wheel is turned further than the range allows, so the scale must stop at its limit.
        // The zoom percentage is then 1, not 100.
        game.Wheel(30);
        Assert.Equal(game.Config.maxScale, game.Cameras.CurrentScale(), 0.001);
        Assert.Equal(1, game.Cameras.GetZoomPercent(), 0.001);
        Assert.Equal(traySize, game.Cameras.boxCamera.OrthographicSize);

        game.Wheel(-60);
        Assert.Equal(game.Config.minScale, game.Cameras.CurrentScale(), 0.001);
    }

    [Fact]
    public void A_held_press_makes_that_piece_see_through_until_it_is_released()
    {
        using var game = TestGame.Start(Fixtures.Swinging);
        var (arm, post) = (game.Piece("arm"), game.Piece("post"));
        // The materials are kept from before the press, to show that the release restores them and
        // that the other piece never changes.
        var (armLook, postLook) = (arm._renderer.Materials, post._renderer.Materials);
        var point = game.Cameras.gameplayCamera.WorldToScreen(arm.Transform.Position);

        game.Hold(new Vector2(point.X, point.Y));
        Assert.All(arm._renderer.Materials, material => Assert.Equal(game.Config.transparentAlpha, material.Color.A));
        Assert.Equal(postLook, post._renderer.Materials);

        game.Release();
        Assert.Equal(armLook, arm._renderer.Materials);
    }
}
