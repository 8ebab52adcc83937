/*
 * Loads the tracking service and the milestone tracker from data files, and wraps attribution in a
 * template that is built later.
 */
using Rivet.Game.Tracking;
using Rivet.Scenes.Content;
using Vornex.Tracking;

namespace Rivet.Scenes;

/// <summary>The services that report what the player does, as <c>content/data</c> sets them.</summary>
internal static class TrackingSetup
{
    private const string KeySetting = "RIVET_ATTRIBUTION_KEY";

    public static TrackingService CreateService() => DataFile.Load<TrackingService>("tracking");

    public static GameProgressTracker CreateProgressTracker()
    {
        var tracker = DataFile.Load<GameProgressTracker>("tracking-milestones");
        tracker.IsAutoInit = true;
        // The event is a live channel, so it is wired here, after loading.
        tracker.finishLevelEvent = Channels.Current.LevelFinished;
        return tracker;
    }

    /// <summary>
    /// The key is read from the environment as the template builds; an unset one becomes empty, not
    /// null.
    /// </summary>
    public static Template CreateAttribution() => new Template<AppsFlyerTracker>(
        AppsFlyerTracker.TemplateName,
        static () => new SceneObject(AppsFlyerTracker.TemplateName).Add(new AppsFlyerTracker
        {
            devKey = Host.Current.Settings.Environment(KeySetting) ?? "",
            appID = "rivet",
        }));
}
