namespace Rivet.Playtest.Soaking;

/// <summary>Something that must always hold in the game did not.</summary>
internal sealed class Violation(string message) : Exception(message);
