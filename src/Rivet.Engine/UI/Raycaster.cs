namespace Rivet.Engine.UI;

/// <summary>Lets pointers hit the graphics of the canvas on the same object. A canvas without one is only seen.</summary>
public sealed class Raycaster : Component;
