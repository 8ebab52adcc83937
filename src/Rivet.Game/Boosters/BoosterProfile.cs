using Rivet.Game.Data;
using Vornex.PlayerProfile;

namespace Rivet.Game.Boosters;

/// <summary>The saved stock of boosters. A type without an entry counts as none.</summary>
public sealed class BoosterProfile : RecordProfile<Dictionary<BoosterType, int>>
{
    public int defaultBoosterCount = 2;

    public int GetBoosterCount(BoosterType type) => Info.GetValueOrDefault(type);

    public bool HasEnoughBooster(BoosterType type, int count) => GetBoosterCount(type) >= count;

    public void AddBooster(BoosterType type, int count)
    {
        if (count >= 0)
        {
            Info[type] = int.CreateSaturating((long)GetBoosterCount(type) + count);
            GameData.SaveSoon();
        }
    }

    public bool TryUseBooster(BoosterType type, int count)
    {
        if (!HasEnoughBooster(type, count))
        {
            return false;
        }

        Info[type] = GetBoosterCount(type) - count;
        return true;
    }

    protected override Dictionary<BoosterType, int> CreateDefault() =>
        Enum.GetValues<BoosterType>().Where(type => type != BoosterType.None)
            .ToDictionary(type => type, _ => defaultBoosterCount);

    protected override void Repair(Dictionary<BoosterType, int> loaded)
    {
        // A stock below 0 could never be used, and each booster bought would go into filling it: the player would pay for
        // nothing. No use or grant leads there, so only a damaged file holds one.
        foreach (var (type, count) in loaded)
        {
            if (count < 0)
            {
                Log.Warning($"{Name} held {count} of {type}; none are kept instead.");
                loaded[type] = 0;
            }
        }
    }
}
