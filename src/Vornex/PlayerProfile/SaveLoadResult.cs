namespace Vornex.PlayerProfile;

public enum SaveLoadResult
{
    Success = 0,
    Error = 1,

    /// <summary>Nothing has been saved yet.</summary>
    EmptyData = 2,
}
