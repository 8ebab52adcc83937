using Rivet.Game.Data;
using Rivet.Game.UI;

namespace Rivet.Game.Shop;

/// <summary>The package widget of a small offer, whose screen goes on when the take has been shown.</summary>
public sealed class MiniPackBundle : PackageBundle
{
    /// <summary>Runs when the rewards' popup closes, or at once after a take that shows none.</summary>
    public Action? onCompleteEvent;

    public override void ClaimRewards()
    {
        base.ClaimRewards();
        if (showRewardedPanel && data is { RewardItems.Count: > 0 })
        {
            UIMainManager.Panel<ShowRewardedPanel>().SetOnHideAction(onCompleteEvent);
        }
        else
        {
            onCompleteEvent?.Invoke();
        }
    }

    public void ToggleVisible(bool isActive) => Owner.SetActive(isActive);

    /// <summary>Takes on the package with this key, or logs why it cannot and answers false.</summary>
    internal bool TrySetInfo(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            Log.Error($"{nameof(id)} is missing in the inspector!");
            return false;
        }

        if (GameData.Get<ShopData>().GetPackageById(id) is not { } package)
        {
            Log.Error($"No package with id {id} found!");
            return false;
        }

        SetInfo(package);
        return true;
    }
}
