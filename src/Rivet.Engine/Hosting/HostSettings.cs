namespace Rivet.Engine;

/// <summary>All that a game learns about the world outside it.</summary>
public sealed record HostSettings
{
    /// <summary>Where the game keeps its files.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The device's date and time.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public ScreenInfo Screen { get; init; } = ScreenInfo.Phone;
    public DevicePlatform Platform { get; init; } = DevicePlatform.Desktop;

    /// <summary>Whether the game was started for development, with its gameplay scene alone.</summary>
    public bool IsEditor { get; init; }

    /// <summary>Whether the outside services can be reached now. The local ones always can.</summary>
    public Func<bool> IsNetworkReachable { get; init; } = () => true;

    /// <summary>Looks a setting of the environment up by name; null when it is not set.</summary>
    public Func<string, string?> Environment { get; init; } = _ => null;

    public Action<LogLine> LogSink { get; init; } = _ => { };
}
