/*
 * Compares the cameras and the tray's place on screen before and after a level is retried.
 */
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.Gameplay;

public sealed class CameraControllerTests
{
    [Fact]
    public void A_later_level_puts_the_box_camera_at_the_height_that_the_gameplay_camera_is_given_and_the_tray_stays_put()
    {
        using var game = TestGame.Start(Fixtures.OnePlate, config => config.autoRotate = false);
        // The place is taken before the retry and compared without a tolerance afterwards, whereas
        // the camera heights may differ by 0.0001.
        var tray = TrayOnScreen(game);

        game.Controller.RetryLevel();
        game.WaitUntilPlayable();

        var (eye, box) = (game.Cameras.gameplayCamera.Transform.Position, game.Cameras.boxCamera.Transform.Position);
        Assert.Equal(eye.Y, box.Y, 0.0001f);
        Assert.Equal(tray, TrayOnScreen(game));
    }

    private static Vector3 TrayOnScreen(TestGame game) => game.Cameras.boxCamera.WorldToScreen(game.Tray.Transform.Position);
}
