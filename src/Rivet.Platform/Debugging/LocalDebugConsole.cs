namespace Rivet.Platform.Debugging;

/// <summary>The state of the console. Whatever draws it follows <see cref="Changed"/>.</summary>
public sealed class LocalDebugConsole : IDebugConsole
{
    public event Action? Changed;

    public static LocalDebugConsole Instance => Host.Current.Local<LocalDebugConsole>();

    /// <summary>Null while the console is closed.</summary>
    public ConsoleTab? Tab
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public void OpenOptions() => Tab = ConsoleTab.Options;
}
