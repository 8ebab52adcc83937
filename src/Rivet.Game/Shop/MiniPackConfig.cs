using Rivet.Game.Data;

namespace Rivet.Game.Shop;

/// <summary>When the small offers inside other screens begin.</summary>
public sealed class MiniPackConfig : Asset
{
    public int allowToShowLevel = 5;

    public bool AllowsOffers() => GameData.Player.level >= allowToShowLevel;
}
