using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.ItemResources;

/// <summary>Pays the rewards that the daily board and the shop have in common.</summary>
internal static class ItemGrants
{
    /// <summary>Adds coins to the wallet or boosters to the stock. Any other item grants nothing.</summary>
    public static void Grant(this ItemType item, int amount, bool raiseChangeEvent)
    {
        var boosters = ServiceManager.Require<BoosterService>();
        switch (item)
        {
            case ItemType.Coin:
                ServiceManager.Require<ItemResourceService>().AddResource(ResourceType.Coin, amount, raiseChangeEvent);
                break;
            case ItemType.Booster_AddHole:
                boosters.AddBooster(BoosterType.AddHole, amount);
                break;
            case ItemType.Booster_BreakPiece:
                boosters.AddBooster(BoosterType.BreakPiece, amount);
                break;
            case ItemType.Booster_ClearWaitingHoles:
                boosters.AddBooster(BoosterType.ClearWaitingHoles, amount);
                break;
        }
    }
}
