namespace Vornex.PlayerProfile;

/// <summary>How a save or a load of a profile went.</summary>
public enum SaveLoadResult
{
    Success = 0,
    Error = 1,

    /// <summary>Nothing has been saved yet.</summary>
    EmptyData = 2,
}
