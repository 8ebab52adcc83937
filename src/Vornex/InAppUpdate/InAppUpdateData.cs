using Vornex.Core.Runtime.Services;
using Vornex.RemoteConfig;

namespace Vornex.InAppUpdate;

/// <summary>The update policy, and the remote keys that set it.</summary>
public sealed class InAppUpdateData : Asset, IRemoteConfigGetter
{
    public required string inAppUpdateTypeKey;
    public required string reAskCountKey;
    public required string reAskIntervalKey;

    public InAppUpdateType updateType;

    /// <summary>One version is offered at most two times more than this.</summary>
    public int askCountMax;

    /// <summary>The checks from one offer of a version to the next.</summary>
    public int reAskInterval;

    public void GetRemoteConfig()
    {
        var remote = ServiceManager.Require<RemoteConfigService>();
        updateType = (InAppUpdateType)remote.GetInt(inAppUpdateTypeKey);
        askCountMax = remote.GetInt(reAskCountKey);
        reAskInterval = remote.GetInt(reAskIntervalKey);
    }
}
