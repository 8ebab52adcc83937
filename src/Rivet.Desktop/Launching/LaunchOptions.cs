namespace Rivet.Desktop.Launching;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(string DataFolder, PixelSize? WindowSize, bool IsEditor, bool ShowsHand = false);
