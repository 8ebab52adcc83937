namespace Rivet.Engine.UI;

/// <summary>A control that the wheel moves. The nearest one at or above the graphic under the pointer that takes it, gets it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    /// <returns>Whether the turn was taken.</returns>
    bool OnWheel(float notches);
}
