/*
 * Runs an update check when a caller asks or when the callback chosen by checkUpdatePoint comes.
 * Check queries the updater, waits for the profile, and lets CheckStartUpdate decide by version,
 * count and interval whether to start the store's flow. The flow reports back through
 * InAppUpdateEvent, and the handler keeps the result in the profile for later checks. Initialize
 * creates the updater, so it must run before a check that queries the store.
 */
using Rivet.Platform.Store;
using Vornex.Core.Runtime.Events;
using Vornex.Core.Runtime.Services;

namespace Vornex.InAppUpdate;

/// <summary>Offers a newer version once, and a declined one again only now and then and a limited number of times.</summary>
public sealed class InAppUpdateService : SceneService
{
    public required InAppUpdateData inAppUpdateData;
    public required InAppUpdateProfile inAppUpdateProfile;
    public bool autoCheckUpdate = true;
    public CheckUpdatePoint checkUpdatePoint;

    /// <summary>Puts a mock in the store's place, which answers with the two fields below.</summary>
    public bool isTest;
    public WrapAppUpdateInfo? testAppUpdateInfo;
    public bool updateSuccess;

    private IAppUpdater appUpdater = null!;

    public override void Initialize(Action? onInitialized = null)
    {
        base.Initialize(onInitialized);
        IsInitialized = true;
        // Must precede CheckIfDue, whose check uses the updater.
        appUpdater = isTest ? new MockAppUpdater(testAppUpdateInfo, updateSuccess) : new AndroidAppUpdater();
        CheckIfDue(CheckUpdatePoint.OnInitialized);
    }

    public override void OnGameReady()
    {
        base.OnGameReady();
        CheckIfDue(CheckUpdatePoint.OnGameReady);
    }

    public void CheckForUpdate() => StartRoutine(Check());

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes = true;
        base.OnWake();
        EventManager.Instance.AddListener<InAppUpdateEvent>(OnInAppEvent);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.RemoveListener<InAppUpdateEvent>(OnInAppEvent);
        base.OnDestroy();
    }

    private void OnInAppEvent(InAppUpdateEvent e)
    {
        Log.Info($"IAU_OnInAppEvent update finish {e.IsCompleted}");
        // The last event wins: a flexible flow sends true after the download, then false if the
        // install comes back, which leaves the version open to another offer.
        inAppUpdateProfile.isLastUpdateSuccess = e.IsCompleted;
    }

    private void CheckIfDue(CheckUpdatePoint point)
    {
        if (autoCheckUpdate && checkUpdatePoint == point)
        {
            Log.Info($"IAU_CheckForUpdate {point}");
            CheckForUpdate();
        }
    }

    private IEnumerator<Wait> Check()
    {
        // Ends before the store is asked, so such a check does not count towards the interval.
        if (inAppUpdateData.updateType == InAppUpdateType.None)
        {
            yield break;
        }

        yield return Wait.For(appUpdater.GetAppUpdateInfo());
        if (appUpdater.UpdateInfo is not { } info)
        {
            Log.Info("IAU_App update Error");
            yield break;
        }

        Log.Info($"IAU_Availability {info.UpdateAvailability}, version {info.AvailableVersionCode}, " +
            $"priority {info.UpdatePriority}, status {info.AppUpdateStatus}, " +
            $"{info.TotalBytesToDownload} bytes, staleness days {info.ClientVersionStalenessDays}");
        if (info.UpdateAvailability
            is UpdateAvailability.UpdateAvailable or UpdateAvailability.DeveloperTriggeredUpdateInProgress)
        {
            // A check at initialisation can get here before the profiles are loaded.
            while (!inAppUpdateProfile.IsLoaded())
            {
                yield return Wait.Frame;
            }

            CheckStartUpdate(info);
        }
        else
        {
            Log.Info("IAU_App update is not available");
        }
    }

    private void CheckStartUpdate(WrapAppUpdateInfo info)
    {
        var profile = inAppUpdateProfile;
        // Any different version code, not just a higher one, starts a fresh count and skips the
        // interval.
        if (profile.lastCheckVersionCode != info.AvailableVersionCode)
        {
            profile.askUpdateCount = 0;
            StartUpdate(info);
        }
        else if (!profile.isLastUpdateSuccess)
        {
            // Counted before the comparison: with an interval of 3, two checks after an offer pass
            // silently and the third may offer again.
            profile.sessionFromLastShowUpdate++;
            // The first offer leaves the count at 0, so with a maximum of 2 the counts 0, 1 and 2
            // pass: three repeats, four offers in all.
            if (profile.askUpdateCount <= inAppUpdateData.askCountMax
                && profile.sessionFromLastShowUpdate >= inAppUpdateData.reAskInterval)
            {
                profile.askUpdateCount++;
                StartUpdate(info);
            }
        }
    }

    private void StartUpdate(WrapAppUpdateInfo info)
    {
        Log.Info("IAU_StartUpdate");
        // Restarts the interval and marks the version as offered, whatever the flow's outcome.
        inAppUpdateProfile.sessionFromLastShowUpdate = 0;
        inAppUpdateProfile.lastCheckVersionCode = info.AvailableVersionCode;
        StartRoutine(appUpdater.StartUpdate(inAppUpdateData.updateType));
    }
}
