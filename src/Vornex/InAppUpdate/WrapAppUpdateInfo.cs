using Rivet.Platform.Store;

namespace Vornex.InAppUpdate;

/// <summary>A copy of the store's answer, or one that a mock made up.</summary>
public sealed record WrapAppUpdateInfo : AppUpdateInfo
{
    public WrapAppUpdateInfo()
    {
    }

    public WrapAppUpdateInfo(AppUpdateInfo info)
        : base(info)
    {
    }

    public bool IsUpdateTypeAllowed(InAppUpdateType options) => true;
}
