namespace Rivet.Platform.Debugging;

/// <summary>Reaches the current host's debug console.</summary>
public static class DebugConsole
{
    public static IDebugConsole Current => OutsideServices.Get<IDebugConsole, LocalDebugConsole>();
}
