using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.Gameplay;

/// <summary>One place on the tray for a box.</summary>
public sealed class BoxSlot : Component
{
    public required SceneObject lockGo;

    public bool IsUnlocked { get; private set; }

    /// <summary>A box stands here.</summary>
    public bool IsUsed { get; set; }

    public void SetState(bool isUnlock)
    {
        IsUnlocked = isUnlock;
        lockGo.SetActive(!isUnlock);
    }

    public void Unlock(BoosterTriggerSource triggerSource)
    {
        SetState(true);
        BoxController.I.OnBoxSlotUnlocked(this, triggerSource);
    }

    /// <summary>The lock's button. Once the level is over there is nothing left to buy a slot for.</summary>
    public void OnUnlockClick()
    {
        if (!IsUnlocked && ServiceManager.Require<BoosterService>().CanUseNow(BoosterType.AddBoxSlot))
        {
            UIMainManager.Panel<GetBoosterPanel>().SetInfo(BoosterType.AddBoxSlot);
        }
    }

    public void Clear() => IsUsed = false;
}
