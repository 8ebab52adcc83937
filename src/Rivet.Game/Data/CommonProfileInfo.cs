namespace Rivet.Game.Data;

/// <summary>The record of <see cref="CommonProfile"/>. The names and the order of its fields are the file's format.</summary>
public sealed class CommonProfileInfo
{
    public bool hasRated;

    /// <summary>The level to play next, counted from 1.</summary>
    public int level = 1;

    public Dictionary<ResourceType, int> Resources = [];

    // The session as of the last save; null until there was one.
    public DateTime? lastSessionStartTime;
    public DateTime? lastSessionEndTime;

    public DateTime curSessionStartTime;
    public DateTime curSessionEndTime;
    public int sessionCount;
    public bool IsFirstTimePlayGame = true;
    public bool IsSound = true;
    public bool IsMusic = true;
    public bool IsVibration;
    public List<int> finishedTutorialLevels = [];
    public List<string> finishedFeatureTutorials = [];

    /// <summary>Adds to a balance, which stops at the largest integer, and has it saved before the player sees it.</summary>
    /// <remarks>Every coin that the player is given comes here, whether through the wallet or not.</remarks>
    public void AddResource(ResourceType type, int amount)
    {
        ChangeBalance(type, amount);
        GameData.SaveSoon();
    }

    public bool HasEnoughResource(ResourceType type, int amount) => Resources[type] >= amount;

    /// <summary>Takes from a balance without a check: that is the wallet's job.</summary>
    public void UseResource(ResourceType type, int amount) => ChangeBalance(type, -(long)amount);

    public bool IsFirstSession() => lastSessionStartTime is null;

    private void ChangeBalance(ResourceType type, long change) =>
        Resources[type] = int.CreateSaturating(Resources[type] + change);
}
