namespace Rivet.Engine.UI;

/// <summary>A control that the wheel moves. The nearest willing one at or above the pointed-at graphic gets it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    /// <returns>Whether the turn was taken.</returns>
    bool OnWheel(float notches);
}
