/*
 * Prepares the settings and the profile of the in-app update service, and on Build adds the
 * service to the scene when ServiceManager has none yet. Each setting pairs a remote parameter's
 * key with the default stored under that same key.
 */
using Rivet.Game.Data;
using Rivet.Scenes.Content;
using Vornex.Core.Runtime.Services;
using Vornex.InAppUpdate;

namespace Rivet.Scenes;

/// <summary>The in-app update service with its settings and its profile.</summary>
internal sealed class UpdateSetup
{
    public InAppUpdateData Settings { get; } = new()
    {
        inAppUpdateTypeKey = RemoteConfigParameters.InAppUpdateType,
        reAskCountKey = RemoteConfigParameters.InAppUpdateAskCount,
        reAskIntervalKey = RemoteConfigParameters.InAppUpdateReaskInterval,
        updateType = RemoteDefaults.Get<InAppUpdateType>(RemoteConfigParameters.InAppUpdateType),
        askCountMax = RemoteDefaults.Get<int>(RemoteConfigParameters.InAppUpdateAskCount),
        reAskInterval = RemoteDefaults.Get<int>(RemoteConfigParameters.InAppUpdateReaskInterval),
    };

    public InAppUpdateProfile Profile { get; } = new();

    /// <summary>Builds the service's object, unless an earlier scene has left one.</summary>
    public void Build()
    {
        // When a service is already there, this object's Settings and Profile are not handed to
        // it.
        if (ServiceManager.Get<InAppUpdateService>() is null)
        {
            // The initialiser fills these members before Add receives the service.
            new SceneObject(nameof(InAppUpdateService)).Add(new InAppUpdateService
            {
                inAppUpdateData = Settings,
                inAppUpdateProfile = Profile,
                checkUpdatePoint = CheckUpdatePoint.OnGameReady,
            });
        }
    }
}
