namespace Rivet.Engine.UI;

/// <summary>Settings shared by everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls below react. They still stop pointers when they do not.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the graphics below stop pointers.</summary>
    public bool BlocksInput { get; set; } = true;
}
