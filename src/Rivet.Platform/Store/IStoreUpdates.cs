namespace Rivet.Platform.Store;

/// <summary>The store's update flows.</summary>
public interface IStoreUpdates
{
    StoreQuery<AppUpdateInfo> GetAppUpdateInfo();

    /// <summary>Offers the update and downloads it in the background. It succeeds when the download is whole.</summary>
    AppUpdateRequest StartFlexibleUpdate(AppUpdateInfo info);

    /// <summary>Runs the full-screen flow. A store that installs the update restarts the game and never answers.</summary>
    AppUpdateRequest StartImmediateUpdate(AppUpdateInfo info);

    /// <summary>Installs a flexible download. An answer means that the game was not restarted.</summary>
    StoreOperation CompleteUpdate();
}
