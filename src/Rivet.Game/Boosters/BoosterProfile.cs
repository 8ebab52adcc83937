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
        foreach (var (type, count) in loaded)
        {
            loaded[type] = Math.Max(count, 0);
        }
    }
}
