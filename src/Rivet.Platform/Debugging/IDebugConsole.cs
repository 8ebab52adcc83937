namespace Rivet.Platform.Debugging;

/// <summary>The developers' window over the game: the recent log, and options to try things with.</summary>
public interface IDebugConsole
{
    /// <summary>Lists more options. Call it at start-up, before the console first opens.</summary>
    void AddOptions(IEnumerable<OptionGroup> groups);

    /// <summary>Opens the console on its options tab.</summary>
    void OpenOptions();

    void Close();
}
