namespace Rivet.Playtest.Bots;

/// <summary>How one play of a level ended.</summary>
/// <param name="Reasons">Why the bot was stuck or the game failed, a line each.</param>
public sealed record Outcome(Verdict Verdict, params IReadOnlyList<string> Reasons);
