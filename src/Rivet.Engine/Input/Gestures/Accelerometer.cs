namespace Rivet.Engine.Input;

/// <summary>The shaking of the device, which the arrow keys stand in for.</summary>
public static class Accelerometer
{
    private const float Shake = 2;

    /// <summary>In g, x to the right and y up. Zero at rest, and while the keys belong to a text field.</summary>
    public static Vector3 Acceleration
    {
        get
        {
            var input = Host.Current.Input;
            var direction = new Vector3(Push(Key.Right) - Push(Key.Left), Push(Key.Up) - Push(Key.Down), 0);
            return input.WantsText ? Vector3.Zero : direction.Normalized() * Shake;

            int Push(Key key) => input.IsHeld(key) || input.WasPressed(key) ? 1 : 0;
        }
    }
}
