namespace Vornex.InAppUpdate;

/// <summary>The updater of test mode: it gives the configured answers, each after a second.</summary>
public sealed class MockAppUpdater(WrapAppUpdateInfo? updateInfo, bool updateSuccess) : IAppUpdater
{
    private readonly InAppUpdateEvent updateEvent = new();

    public WrapAppUpdateInfo? UpdateInfo => updateInfo;

    public IEnumerator<Wait> GetAppUpdateInfo()
    {
        yield return Wait.Seconds(1);
        Log.Info("IAU_GetAppUpdateInfo");
    }

    public IEnumerator<Wait> StartUpdate(InAppUpdateType updateType)
    {
        yield return Wait.Seconds(1);
        Log.Info($"IAU_Finish Update {updateSuccess}");
        updateEvent.Announce(updateSuccess);
    }
}
