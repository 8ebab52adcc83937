using Rivet.Game.Data;
using Vornex.Core.Runtime.Services;
using Vornex.PlayerProfile;

namespace Rivet.Playtest.Driving;

/// <summary>Prepares a data folder by running the game as far as its profiles, so that no second writer of them exists.</summary>
internal static class SavedProfile
{
    /// <summary>The running game's record, or null while it has not been loaded.</summary>
    public static CommonProfileInfo? Current =>
        ServiceManager.Get<ProfileService>() is { IsInitialized: true } profiles
            ? profiles.GetProfile<CommonProfile>()?.Info
            : null;

    public static void Write(HostSettings settings, Action<Host> install, int level)
    {
        using var stage = new HeadlessStage(settings, install);
        stage.Host.Draws = false;
        stage.Step();
        stage.Headless.RunUntil(() => Current is not null);

        var profile = Current!;
        profile.level = level;
        profile.finishedTutorialLevels = [.. Enumerable.Range(1, Math.Max(0, level - 1))];
        profile.finishedFeatureTutorials =
        [
            .. Enum.GetValues<GameFeatureType>()
                .Where(feature => GameData.Config.GetLevelUnlock(feature) <= level)
                .Select(static feature => feature.ToString()),
        ];
        ServiceManager.Require<ProfileService>().SaveProfileData();
    }
}
