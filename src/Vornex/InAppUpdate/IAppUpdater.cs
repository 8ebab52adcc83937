namespace Vornex.InAppUpdate;

/// <summary>Asks a store for an update and runs its flows, each of which ends in an <see cref="InAppUpdateEvent"/>.</summary>
public interface IAppUpdater
{
    /// <summary>The answer to the last query; null when that failed.</summary>
    WrapAppUpdateInfo? UpdateInfo { get; }

    IEnumerator<Wait> GetAppUpdateInfo();

    IEnumerator<Wait> StartUpdate(InAppUpdateType updateType);
}
