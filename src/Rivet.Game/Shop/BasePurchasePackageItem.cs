/*
 * SetInfo gives the widget its package, and RefreshInfo then asks ShopService for the package's
 * state and redraws the button, price and title from it. A click acts on that stored state: Buy
 * goes to the subclass's PurchasePackage, while Free and Ads end in TakeWithoutPrice, the second
 * only after the advert's reward. ClaimRewards is the shared step that grants the contents,
 * records the package and opens the rewards popup. Enabling the widget or a NoAdsEvent redraws it,
 * once it has a package.
 */
using System.Globalization;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.ItemResources;
using Rivet.Game.Tracking;
using Rivet.Game.UI;
using Vornex.Ads;
using Vornex.Core.Runtime.Events;
using Vornex.Core.Runtime.Services;
using Vornex.Tracking;
using Vornex.UI;

namespace Rivet.Game.Shop;

/// <summary>Shows one package and grants it when its button is pressed.</summary>
public abstract class BasePurchasePackageItem : Component
{
    protected const string Activated = "Activated";

    // In real seconds: long enough to swallow the second half of a double click.
    private const double ClickRest = 0.5;

    public Text? titleTxt;
    public SceneObject? priceGo;
    public Text priceTxt = null!;
    public SceneObject? freeGo;
    public SceneObject? adsGo;
    public Button purchaseBut = null!;
    /// <summary>
    /// Set again by each RefreshInfo, and read by a click without asking the shop anew, so anything
    /// that changes the package's state has to be followed by a refresh.
    /// </summary>
    public ShopPackageState state = ShopPackageState.Buy;
    public bool canPurchase;
    public bool showRewardedPanel = true;
    public ShopPackageData? data;

    private double _restsUntil;

    /// <summary>Raised with each package that the widget is given, for the parts of its picture that depend on it.</summary>
    public event Action<ShopPackageData>? Filled;

    protected static ShopService Shop => ServiceManager.Require<ShopService>();

    protected ShopPackageData Package => data ?? throw new InvalidOperationException($"{Name} has no package.");

    /// <summary>
    /// A widget with no BaseUI above it still takes clicks, because the null answer is not equal to
    /// false.
    /// </summary>
    private bool TakesClicks => canPurchase && Time.Real >= _restsUntil && Owner.GetInParents<BaseUI>()?.IsVisible() != false;

    public virtual void SetInfo(ShopPackageData data)
    {
        // Stored first, because the calls below read Package, which throws while there is none.
        // Filled comes last, so its listeners find the state already refreshed.
        this.data = data;
        SetRewardInfo();
        RefreshInfo();
        Filled?.Invoke(data);
    }

    /// <summary>
    /// Outside the Buy state the title carries the count of free takes: with 2 of 3 left, a package
    /// named Coins reads "Coins (2/3)".
    /// </summary>
    public virtual void SetTitle() => titleTxt?.Value = state is ShopPackageState.Buy
        ? Package.PackageName
        : $"{Package.PackageName} ({Shop.GetFreeBuy(Package.PackageId)}/{Shop.GetMaxFreeBuy(Package.PackageId)})";

    public virtual void SetRewardInfo() { }

    public abstract void PurchasePackage();

    public virtual void OnPurchaseClick()
    {
        if (!TakesClicks)
        {
            return;
        }

        // The rest starts before the action, so it also covers clicks that arrive while the action
        // runs.
        _restsUntil = Time.Real + ClickRest;
        switch (state)
        {
            case ShopPackageState.Buy:
                PurchasePackage();
                break;
            case ShopPackageState.Free:
                TakeWithoutPrice(TrackingValues.Free);
                break;
            case ShopPackageState.Ads:
                TakeForAdvert();
                break;
        }
    }

    public virtual void RefreshInfo()
    {
        state = Shop.GetPackageState(Package);
        freeGo?.SetActive(state is ShopPackageState.Free);
        adsGo?.SetActive(state is ShopPackageState.Ads);
        priceGo?.SetActive(state is ShopPackageState.Buy);
        if (state is ShopPackageState.Buy)
        {
            SetPrice();
        }

        // Runs after SetPrice, because it replaces the price with the Activated text when the
        // package cannot be purchased.
        SetPurchaseState();
        SetTitle();
    }

    public virtual void SetPurchaseState()
    {
        purchaseBut.Interactable = canPurchase = Shop.CheckCanPurchase(Package);
        priceGo?.SetActive(canPurchase);
        if (!canPurchase)
        {
            priceTxt.Value = Activated;
        }
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device: 4.99 is never
    /// written as 4,99.
    /// </summary>
    public virtual void SetPrice() => priceTxt.Value = Package.Price.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Does nothing without a package. It neither spends a free take nor redraws the widget, so
    /// callers do both where needed.
    /// </summary>
    public virtual void ClaimRewards()
    {
        if (data is null)
        {
            return;
        }

        data.RewardItems.ForEach(Grant);
        GameData.Profile<ShopProfile>().AddBoughtPackage(data.GetStoreId(), false);
        if (showRewardedPanel)
        {
            UIMainManager.Panel<ShowRewardedPanel>().SetInfosAndShow(data.RewardItems.ConvertAll(Describe));
        }
    }

    /// <summary>
    /// Bound to waking and destruction rather than to enabling, so a widget that is switched off
    /// still hears the change.
    /// </summary>
    protected override void OnWake() => EventManager.Instance.AddListener<NoAdsEvent>(OnNoAds);

    // Another widget may have taken the same package while this one was out of sight.
    protected override void OnEnable() => RefreshIfFilled();

    protected override void OnDestroy() => EventManager.Instance.RemoveListener<NoAdsEvent>(OnNoAds);

    private static ItemData Describe(RewardItemData line) => new()
    {
        type = line.RewardType,
        value = line.RewardQuantity,
        icon = line.Icon,
        tier = line.RewardType is ItemType.Coin ? ItemTier.Uncommon : ItemTier.Common,
    };

    private void Grant(RewardItemData line)
    {
        // Freedom from adverts is granted by the shop under the package's id, whereas other
        // rewards are added by quantity and announce their change.
        if (line.RewardType is ItemType.NoAds)
        {
            Shop.GrantNoAds(Package.PackageId);
        }
        else
        {
            line.RewardType.Grant(line.RewardQuantity, raiseChangeEvent: true);
        }
    }

    private void TakeForAdvert()
    {
        // A false answer means no advert was shown. The free take is spent only in OnReward, so a
        // failed or abandoned advert costs the player nothing.
        if (!ServiceManager.Require<AdsService>().ShowRewardedVideo(OnReward, null, null))
        {
            ToopTipPanel.Say(ToopTipPanel.NoAdvert);
        }

        void OnReward() => TakeWithoutPrice(TrackingValues.RewardedAds);
    }

    private void TakeWithoutPrice(string buyType)
    {
        // Spent before RefreshInfo, so that the redrawn state and title already count this take.
        Shop.UseFreeBuy(Package.PackageId);
        ClaimRewards();
        RefreshInfo();
        if (buyType == TrackingValues.RewardedAds)
        {
            TrackingExtension.TrackRewardComplete(Package.PackageName);
        }

        ServiceManager.Require<TrackingService>().TrackEvent(
            TrackingEvents.BuyShop, TrackingParameters.PackageId, Package.PackageId, TrackingParameters.BuyType, buyType);
    }

    private void OnNoAds(NoAdsEvent notice) => RefreshIfFilled();

    /// <summary>
    /// Enabling can come before SetInfo, and RefreshInfo would then throw for want of a package.
    /// </summary>
    private void RefreshIfFilled()
    {
        if (data is not null)
        {
            RefreshInfo();
        }
    }
}
