using Newtonsoft.Json;
using Vornex.Core.Runtime.Services;
using Vornex.RemoteConfig;

namespace Rivet.Game.Data;

/// <summary>How much a level is eased for a player who has lost it or needed boosters.</summary>
public sealed class DifficultyDecreaseData : Asset, IRemoteConfigGetter
{
    /// <summary>The easy points that a loss adds.</summary>
    public int losePoint;

    /// <summary>The easy points that a booster adds.</summary>
    public int useBoosterPoint;

    /// <summary>In ascending order of level.</summary>
    public List<DifficultyDecreaseByLoseMilestone?> difficultyDecreaseByLoseMilestones = [];

    /// <summary>The percentage by which to ease a level.</summary>
    public int GetDifficultyDecreaseByPoint(int level, int easyPoint)
    {
        // A hole in a remote list is not passed over: what lies beyond it was not meant for this level or these points.
        var milestone = difficultyDecreaseByLoseMilestones.FindLast(entry => entry is null || entry.levelMilestone <= level);
        var points = milestone?.pointMilestones;
        var found = points?.FindLastIndex(entry => entry is null || entry.pointMilestone <= easyPoint) ?? -1;
        if (points is null || found >= 0 && points[found] is null)
        {
            Log.Error($"Difficulty Level milestone not found : level {level}");
            return 0;
        }

        return found >= 0 ? points[found]!.difficultyDecrease : 0;
    }

    public void GetRemoteConfig()
    {
        var remote = ServiceManager.Require<RemoteConfigService>();
        losePoint = remote.GetInt(RemoteConfigParameters.LoseIndex);
        useBoosterPoint = remote.GetInt(RemoteConfigParameters.LoseBoosterIndex);
        if (ReadMilestones(remote.GetString(RemoteConfigParameters.DiffAdaptIndex)) is { } milestones)
        {
            difficultyDecreaseByLoseMilestones = milestones;
        }
        else
        {
            Log.Error("Remote DifficultyDecreaseByLoseMilestones is null");
        }
    }

    private static List<DifficultyDecreaseByLoseMilestone?>? ReadMilestones(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<List<DifficultyDecreaseByLoseMilestone?>>(json);
        }
        catch (JsonException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }
}
