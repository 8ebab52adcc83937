/*
 * Runs the whole service start-up within OnWake when the scene holds no GameBootstrap; if it finds
 * one, it destroys its owner and leaves the work to that. No callbacks are passed and no routine
 * is started, so play doesn't wait for remote config or adverts to answer.
 */
using Rivet.Game.Data;
using Rivet.Game.Tracking;
using Vornex.Ads;
using Vornex.Core.Runtime.Services;
using Vornex.RemoteConfig;
using Vornex.Tracking;

namespace Rivet.Game.Bootstraps;

/// <summary>Lets the gameplay scene start alone: brings the services up at once, and counts no session.</summary>
public sealed class EditorGameBootstrap : Component
{
    protected override void OnWake()
    {
        if (Host.Current.Scene.Find<GameBootstrap>() is not null)
        {
            Owner.Destroy();
            return;
        }

        var serviceManager = ServiceManager.I;
        serviceManager.RegisterAllServices();
        ServiceManager.Require<DataService>().Initialize();
        ServiceManager.Require<RemoteConfigService>().Initialize();
        GameBootstrap.InitPlayerProfile();
        ServiceManager.Require<AdsService>().Initialize();
        ServiceManager.Require<TrackingService>().Initialize();
        AppsFlyerTracker.I.Initialize();
        serviceManager.Initialize();
        serviceManager.OnGameReady();
    }
}
