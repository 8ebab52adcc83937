using Rivet.Engine.UI;
using Rivet.Game.Gameplay;

namespace Rivet.Playtest.Driving;

// What the player's hand does. Positions are screen pixels from the bottom left.
public partial class GameDriver
{
    private const float GestureDpi = 200;
    private const float LongestSwipe = 600;
    private const float RestingDegreesPerSecond = 25;

    /// <summary>The middle of the area that the model fills.</summary>
    public Vector2 ModelCentre => new(Host.Settings.Screen.Width * 0.5f, Host.Settings.Screen.Height * 0.46f);

    /// <summary>Clicks, and runs the frame that takes the click.</summary>
    public void Tap(Vector2 point)
    {
        Host.Input.Click(point);
        Step();
    }

    /// <summary>Clicks a screw, after turning the model when it is out of view.</summary>
    public void Tap(Screw screw) =>
        Tap(TurnTo(screw) ?? throw new InvalidOperationException($"The screw at {screw.Transform.Position} is never in view."));

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.15)
    {
        var frames = Math.Max(1, FramesIn(seconds));
        Host.Input.Press(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Input.Move(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }

        Host.Input.Release(to);
        Step();
    }

    /// <summary>Presses for a while and stays down until <see cref="Release"/>.</summary>
    public void Hold(Vector2 point, double seconds = 0.6)
    {
        Host.Input.Press(point);
        Run(seconds);
    }

    public void Release()
    {
        Host.Input.Release(Host.Input.PointerPosition);
        Step();
    }

    /// <summary>Turns the wheel over the model (up, to zoom in, is positive) and lets the zoom glide to its end.</summary>
    public void Wheel(float notches)
    {
        Host.Input.TurnWheel(ModelCentre, notches);
        Run(0.5);
    }

    /// <summary>Swipes so that <see cref="Heading"/> changes by about this much, and lets the model slow down.</summary>
    public void Turn(float degrees)
    {
        var (config, cameras) = (Config, Cameras);
        var pixels = MathF.Abs(degrees) * config.slowDownRotateSpeed / config.rotateSpeed * Host.Settings.Screen.Dpi / GestureDpi;
        var swipes = (int)MathF.Ceiling(pixels / LongestSwipe);
        for (var swipe = 0; swipe < swipes; swipe++)
        {
            // Anything shorter could be taken for a tap.
            var length = MathF.Max(pixels / swipes, PointerRouter.DragThreshold + 2);
            var half = new Vector2(MathF.CopySign(length / 2, degrees), 0);
            Drag(ModelCentre - half, ModelCentre + half);
        }

        TryRunUntil(() => MathF.Abs(cameras.rotateVelocity.X * config.rotateSpeed) < RestingDegreesPerSecond, limitSeconds: 3);
    }

    /// <summary>Turns the shorter way round to about this <see cref="Heading"/>.</summary>
    public void TurnToHeading(float heading) => Turn(Maths.Repeat(heading - Heading + 180, 360) - 180);

    /// <summary>Turns until the screw can be clicked and says where; null when a whole round never shows it.</summary>
    public Vector2? TurnTo(Screw screw)
    {
        const int step = 15;
        for (var turned = 0; turned <= 360 + 2 * step; turned += step)
        {
            if (ClickPoint(screw) is { } point)
            {
                return point;
            }

            Turn(step);
        }

        return null;
    }
}
