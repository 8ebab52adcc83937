using Rivet.Platform.Store;

namespace Vornex.InAppUpdate;

/// <summary>The updater over the device's store.</summary>
public sealed class AndroidAppUpdater : IAppUpdater
{
    private readonly InAppUpdateEvent updateEvent = new();
    private readonly IStoreUpdates store = StoreSdk.Updates;
    private AppUpdateInfo? storeRecord;

    public WrapAppUpdateInfo? UpdateInfo { get; private set; }

    public IEnumerator<Wait> GetAppUpdateInfo()
    {
        UpdateInfo = null;
        var query = store.GetAppUpdateInfo();
        yield return Wait.Until(() => query.IsDone);

        if (query.Result is { } record)
        {
            storeRecord = record;
            UpdateInfo = new WrapAppUpdateInfo(record);
        }
        else
        {
            Log.Error($"IAU_GetAppUpdateInfo failed. Error: {query.Error}");
        }
    }

    public IEnumerator<Wait> StartUpdate(InAppUpdateType updateType)
    {
        if (updateType is InAppUpdateType.Immediate or InAppUpdateType.Flexible)
        {
            var record = storeRecord ?? throw new InvalidOperationException("The store has not been asked for an update yet.");
            yield return Wait.For(updateType == InAppUpdateType.Immediate ? RunImmediateFlow(record) : RunFlexibleFlow(record));
        }
    }

    private static void LogProgress(AppUpdateRequest request)
    {
        var total = request.TotalBytesToDownload;
        var percent = total == 0 ? 0 : (UInt128)request.BytesDownloaded * 100 / total;
        Log.Info($"IAU Downloading...{percent}%");
    }

    private IEnumerator<Wait> RunImmediateFlow(AppUpdateInfo record)
    {
        var request = store.StartImmediateUpdate(record);
        yield return Wait.Until(() => request.IsDone);

        // An installed update restarts the game, so a flow that comes back has installed nothing.
        updateEvent.Announce(false);
    }

    private IEnumerator<Wait> RunFlexibleFlow(AppUpdateInfo record)
    {
        var request = store.StartFlexibleUpdate(record);
        var timer = 0f;
        while (!request.IsDone)
        {
            timer += Time.Delta;
            if (timer > 1)
            {
                timer -= 1;
                LogProgress(request);
            }

            yield return Wait.Frame;
        }

        LogProgress(request);

        // A download that failed or was cancelled has nothing to install. Announced as completed, it would count this version
        // as taken, for good if the game closed before the install came back, and it would never be offered again.
        if (!request.IsSuccessful)
        {
            Log.Info($"IAU Download ended with {request.Error}");
            updateEvent.Announce(false);
            yield break;
        }

        Log.Info("IAU Finish downloaded");
        updateEvent.Announce(true);
        yield return Wait.Seconds(1);

        var completion = store.CompleteUpdate();
        Log.Info("IAU Start CompleteUpdate");
        yield return Wait.Until(() => completion.IsDone);

        Log.Info($"IAU CompleteUpdate result {completion.IsSuccessful} ");
        Log.Info($"IAU CompleteUpdate result Error {completion.Error} ");
        updateEvent.Announce(false);
    }
}
