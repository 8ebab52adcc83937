using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.Gameplay;
using Rivet.Game.ItemResources;
using Rivet.Game.Tracking;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.Boosters;

/// <summary>Uses, sells and counts the boosters. A use is charged only when it has had its effect.</summary>
public sealed class BoosterService : AssetService
{
    /// <summary>The advert allowance of the early levels, which is as good as none.</summary>
    public const int UncappedAds = 1000;

    public required EventChannel<BoosterType> boosterCountUpdateEvent;
    public Dictionary<BoosterType, int> boosterPriceInCoinDict = [];
    public int boosterPerBuyCount = 2;

    private readonly Dictionary<BoosterType, int> _curLevelBoosterAdsDict = [];
    private BaseBooster? _currentBooster;

    private static BoosterProfile Profile => GameData.Profile<BoosterProfile>();

    public BoosterUseResult TryUseBooster(BoosterType type, BoosterTriggerSource triggerSource, bool forceUse, int boosterCount)
    {
        // Before the stock is looked at, or the player would be offered a booster that cannot be used.
        var isRevive = triggerSource == BoosterTriggerSource.Revive && GameController.I.currentLevel is not null;
        if (!isRevive && !CanUseNow(type))
        {
            return BoosterUseResult.Unusable;
        }

        if (!forceUse && !Profile.HasEnoughBooster(type, boosterCount))
        {
            return BoosterUseResult.NotEnoughBooster;
        }

        var result = Apply(type, triggerSource, forceUse, boosterCount);
        if (triggerSource == BoosterTriggerSource.User)
        {
            TrackingExtension.TrackWithLevel(TrackingEvents.BoosterUse, TrackingParameters.BoosterType, type.GetName());
        }

        return result;
    }

    /// <summary>
    /// Whether the player may use a booster of this type now: while the level is played, and during its start once the tray
    /// is set up. Setting itself up, the tray would close a hole or a slot added before, and drop the screws that a hammer
    /// had set aside; the magnet finds nothing to lift before, and says so itself.
    /// </summary>
    public bool CanUseNow(BoosterType type)
    {
        var game = GameController.I;
        return game.IsLevelInPlay
            || (game.IsLevelStarting && (BoxController.I.IsSetUp || type == BoosterType.ClearWaitingHoles));
    }

    /// <summary>A use of this type is waiting for its target.</summary>
    public bool IsUsing(BoosterType type) => _currentBooster?.BoosterType == type;

    /// <summary>Completes the use that is waiting for its target.</summary>
    public void FinishUseBooster(BoosterType type, int boosterCount)
    {
        if (TakeCurrentBooster(type, nameof(FinishUseBooster)) is { } booster)
        {
            Finish(booster, boosterCount);
        }
    }

    /// <summary>Ends the use that is waiting for its target, at no cost.</summary>
    public void CancelUseBooster(BoosterType type)
    {
        using var booster = TakeCurrentBooster(type, nameof(CancelUseBooster));
        booster?.FinishBooster();
    }

    public void TryCancelCurrentBooster()
    {
        if (_currentBooster is { } booster)
        {
            CancelUseBooster(booster.BoosterType);
        }
    }

    /// <summary>Adds what one purchase buys.</summary>
    public void AddBooster(BoosterType type) => AddBooster(type, boosterPerBuyCount);

    public void AddBooster(BoosterType type, int count)
    {
        Profile.AddBooster(type, count);
        boosterCountUpdateEvent.Raise(type);
    }

    public int GetBoosterCount(BoosterType type) => Profile.GetBoosterCount(type);

    public bool HasBooster(BoosterType type) => GetBoosterCount(type) > 0;

    public int GetBoosterPriceInCoin(BoosterType type) => boosterPriceInCoinDict[type];

    /// <summary>Buys the booster if the wallet holds its price.</summary>
    public bool CheckBuyBoosterByCoin(BoosterType type)
    {
        var wallet = ServiceManager.Require<ItemResourceService>();
        var price = GetBoosterPriceInCoin(type);
        if (!wallet.HasEnoughResource(ResourceType.Coin, price))
        {
            return false;
        }

        AddBooster(type);
        return wallet.UseResource(ResourceType.Coin, price, true);
    }

    /// <summary>The booster that a revive applies.</summary>
    public BoosterType GetAvailableBooster() =>
        BoxController.I.IsAllBoxSlotUnlocked() ? BoosterType.ClearWaitingHoles : BoosterType.AddBoxSlot;

    /// <summary>Sets how often each booster may be bought for an advert in the level that is starting.</summary>
    public void InitBoosterAdsPerLevel(bool capAds)
    {
        var config = GameData.Config;
        _curLevelBoosterAdsDict[BoosterType.AddHole] = capAds ? config.addHoleAdsLevelCap : UncappedAds;
        _curLevelBoosterAdsDict[BoosterType.BreakPiece] = capAds ? config.hammerAdsLevelCap : UncappedAds;
        _curLevelBoosterAdsDict[BoosterType.ClearWaitingHoles] = capAds ? config.brushAdsLevelCap : UncappedAds;
        _curLevelBoosterAdsDict[BoosterType.AddBoxSlot] = capAds ? config.addBoxAdsLevelCap : UncappedAds;
    }

    public bool CanShowBoosterAds(BoosterType type) => _curLevelBoosterAdsDict.GetValueOrDefault(type) > 0;

    public void BuyBoosterByAds(BoosterType type) =>
        _curLevelBoosterAdsDict[type] = _curLevelBoosterAdsDict.GetValueOrDefault(type) - 1;

    private BoosterUseResult Apply(BoosterType type, BoosterTriggerSource triggerSource, bool forceUse, int boosterCount)
    {
        if (BoosterFactory.CreateBooster(type) is not { } booster)
        {
            return BoosterUseResult.Unusable;
        }

        booster.TriggerSource = triggerSource;
        booster.ForceUse = forceUse;
        var result = booster.ApplyBooster();

        // Only a booster that waits becomes the current one, so a waiting hammer outlasts the use of another.
        if (result == BoosterUseResult.Using)
        {
            _currentBooster = booster;
        }
        else if (result == BoosterUseResult.Success)
        {
            Finish(booster, boosterCount);
        }

        return result;
    }

    private void Finish(BaseBooster booster, int boosterCount)
    {
        var type = booster.BoosterType;
        if (!booster.ForceUse)
        {
            Profile.TryUseBooster(type, boosterCount);
        }

        booster.FinishBooster();
        if (type != BoosterType.AddBoxSlot)
        {
            GameController.I.AddEasyPointByUseBooster();
        }

        booster.Dispose();
        boosterCountUpdateEvent.Raise(type);
    }

    private BaseBooster? TakeCurrentBooster(BoosterType type, string operation)
    {
        var booster = _currentBooster;
        if (booster is not null && booster.BoosterType != type)
        {
            Log.Error($"BoosterService: {operation}: BoosterType not match {booster.BoosterType} - {type}");
            return null;
        }

        _currentBooster = null;
        return booster;
    }
}
