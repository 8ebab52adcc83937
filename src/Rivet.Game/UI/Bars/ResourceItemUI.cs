using System.Globalization;
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.ItemResources;
using Rivet.Game.Shop;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.UI;

/// <summary>A counter that follows one balance of the wallet.</summary>
public sealed class ResourceItemUI : Component
{
    private const int ShopTab = 0;

    public ResourceType resourceType;
    public Text resourceTxt = null!;

    /// <summary>The seconds that a count-up takes.</summary>
    public float changeDuration = 0.5f;

    private int curValue;

    private int Balance => ServiceManager.Require<ItemResourceService>().GetResource(resourceType);

    /// <summary>Shows a value at once, in place of any count-up.</summary>
    public void SetResource(int value)
    {
        this.KillTweens();
        Display(value);
    }

    public void OnResourceChanged(ResourceChangeInfo changeInfo)
    {
        if (changeInfo.resourceType != resourceType)
        {
            return;
        }

        if (!changeInfo.isAnimated)
        {
            SetResource(changeInfo.totalAmount);
            return;
        }

        // It ends on the wallet, not on the shared record, which may be about another currency by then.
        this.KillTweens();
        Tweening.Count(curValue, changeInfo.totalAmount, changeDuration, Display)
            .SetEase(Ease.Linear).SetTarget(this).OnComplete(() => Display(Balance));
    }

    public void OnAddResourceClick()
    {
        // The shop would open unseen behind a reward.
        if (UIMainManager.Panel<ShowRewardedPanel>().IsVisible())
        {
            return;
        }

        // Under a popup the tabs stay as they are, so that closing the shop leads back to it.
        var isUnderPopup = UIMainManager.I.panels
            .Exists(static panel => panel is CoinPanel and not ShopPanel && panel.IsVisible());
        if (GameController.I.currentState is GameState.PreStart && !isUnderPopup)
        {
            UIMainManager.I.mainTabs.OnTabButtonClicked(ShopTab);
        }
        else
        {
            UIMainManager.Panel<ShopPanel>().ShowMoneyPacks();
        }
    }

    public void RefreshInfo() => Write(Balance);

    protected override void OnEnable() => SetResource(Balance);

    private void Display(int value) => Write(curValue = value);

    private void Write(int value) => resourceTxt.Value = value.ToString(CultureInfo.InvariantCulture);
}
