using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.ItemResources;

/// <summary>The wallet: grants, spends and reads the saved balances, and tells the counters.</summary>
public sealed class ItemResourceService(EventChannel<ResourceChangeInfo> resourceChangeInfoEvent) : AssetService
{
    private readonly ResourceChangeInfo _resourceChangeInfo = new();

    /// <summary>A grant shown as flying coins is announced later, by <see cref="RaiseResourceChangeEvent"/>.</summary>
    public void AddResource(ResourceType resourceType, int amount, bool raiseChangeEvent = true)
    {
        GameData.Player.AddResource(resourceType, amount);
        RecordChange(resourceType, amount, isAdd: true, raiseChangeEvent);
    }

    /// <summary>Spends the amount, or answers false and changes nothing when the balance is short of it.</summary>
    public bool UseResource(ResourceType resourceType, int amount, bool raiseChangeEvent = true)
    {
        if (!HasEnoughResource(resourceType, amount))
        {
            return false;
        }

        GameData.Player.UseResource(resourceType, amount);
        RecordChange(resourceType, amount, isAdd: false, raiseChangeEvent);
        return true;
    }

    public bool HasEnoughResource(ResourceType resourceType, int amount) =>
        GameData.Player.HasEnoughResource(resourceType, amount);

    public int GetResource(ResourceType resourceType) => GameData.Player.Resources[resourceType];

    /// <summary>Announces the latest change, whichever that is by now.</summary>
    public void RaiseResourceChangeEvent(bool isAnimated)
    {
        _resourceChangeInfo.isAnimated = isAnimated;
        resourceChangeInfoEvent.Raise(_resourceChangeInfo);
    }

    private void RecordChange(ResourceType resourceType, int amount, bool isAdd, bool raiseChangeEvent)
    {
        _resourceChangeInfo.resourceType = resourceType;
        _resourceChangeInfo.totalAmount = GetResource(resourceType);
        _resourceChangeInfo.changedAmount = amount;
        _resourceChangeInfo.isAdd = isAdd;
        if (raiseChangeEvent)
        {
            RaiseResourceChangeEvent(isAnimated: true);
        }
    }
}
