namespace Rivet.Platform.Debugging;

/// <summary>The developers' window over the game: the recent log, and options to try things with.</summary>
public interface IDebugConsole
{
    /// <summary>Opens the console on its options tab.</summary>
    void OpenOptions();
}
