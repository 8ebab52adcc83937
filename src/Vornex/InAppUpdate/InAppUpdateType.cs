namespace Vornex.InAppUpdate;

public enum InAppUpdateType : byte
{
    None = 0,

    /// <summary>Downloads while the player plays, then installs.</summary>
    Flexible = 1,

    /// <summary>The store's full-screen flow.</summary>
    Immediate = 2,
}
