namespace Rivet.Playtest.Bots;

public enum Verdict
{
    Won,
    Lost,

    /// <summary>The bot found no move, and the game declared neither a win nor a loss.</summary>
    Stuck,

    /// <summary>The game threw an exception or logged an error.</summary>
    Failed,
}
