/*
 * Pairs a debug option's name with the action that it runs.
 */
namespace Rivet.Platform.Debugging;

public sealed record ActionOption(string Name, Action Run);
