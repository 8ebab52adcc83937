/*
 * Names the console's tabs; a closed console has a null tab.
 */
namespace Rivet.Platform.Debugging;

public enum ConsoleTab
{
    Log,
    Options,
}
