using Rivet.Engine.Rendering;

namespace Rivet.Desktop;

/// <summary>How a <see cref="WindowHost"/> opens and paces its window.</summary>
public sealed record WindowSettings
{
    /// <summary>Without a size, the window takes the game's shape and fits the display.</summary>
    public PixelSize? Size { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>Off, frames wait neither for the display nor for <see cref="Host.TargetFrameRate"/>.</summary>
    public bool LimitsFrameRate { get; init; } = true;
}
