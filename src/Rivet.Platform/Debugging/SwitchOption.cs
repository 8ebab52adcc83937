/*
 * Describes a switch that holds no state, only delegates to it.
 */
namespace Rivet.Platform.Debugging;

public sealed record SwitchOption(string Name, Func<bool> Read, Action<bool> Write);
