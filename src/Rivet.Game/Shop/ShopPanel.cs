using Rivet.Engine.Input;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Events;
using Vornex.Core.Runtime.Extensions;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.Shop;

/// <summary>The shop: a tab of the home screen, or a screen with a close button over whatever asked for coins.</summary>
public sealed class ShopPanel : CoinPanel
{
    private const float BottomBarRoom = 230;

    public SceneObject closeButGo = null!;
    public string starterPackId = PackageIds.StarterPack;
    public SceneObject starterPackGroup = null!;
    public SceneObject noAdsGroup = null!;
    public PropPackCategoryGroup propPackCategoryGroup = null!;
    public RectTransform scrollRect = null!;
    public RectTransform shopContent = null!;

    /// <summary>The section of the coin packs, a child of the content.</summary>
    public RectTransform moneyPackGroup = null!;

    /// <summary>How far below the top of the view that section is placed.</summary>
    public float moneyPackMargin;

    /// <summary>The sorting orders as a tab, below the bottom bar, and when opened for coins, above the popups.</summary>
    public int tabOrder;
    public int overPopupOrder;

    /// <summary>The content's position at the coin packs, which move up as the groups above them are hidden.</summary>
    public float moneyPackPosY => MathF.Min(
        shopContent.Rect.Max.Y - moneyPackGroup.LocalPosition.Y - moneyPackGroup.Rect.Max.Y - moneyPackMargin,
        MathF.Max(0, shopContent.Size.Y - scrollRect.Size.Y));

    public override void Show() => Open(isTab: true);

    public void ShowMoneyPacks() => Open(isTab: false);

    public override void OnInAnimationStart()
    {
        base.OnInAnimationStart();
        propPackCategoryGroup.SetAutoSnap(true);
        StopListeningToFingers();
        Gestures.Current.FingerDown += OnFingerDown;
        Gestures.Current.FingerUp += OnFingerUp;
    }

    // The shop fills the screen, so whatever the level's cameras drew would be covered.
    public override void OnInAnimationFinish() => CameraController.I.SetRendering(!IsVisible());

    public override void OnOutAnimationStart()
    {
        base.OnOutAnimationStart();
        propPackCategoryGroup.SetAutoSnap(false);
        StopListeningToFingers();
        closeButGo.SetActive(false);
        CameraController.I.SetRendering(true);
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<PackageTakenEvent>(OnPackageTaken);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<PackageTakenEvent>(OnPackageTaken);

    private void Open(bool isTab)
    {
        uiPanel.Canvas.SortingOrder = isTab ? tabOrder : overPopupOrder;
        base.Show();
        RefreshGroups();
        closeButGo.SetActive(!isTab);
        scrollRect.SetBottom(isTab && GameController.I.currentState is GameState.PreStart ? BottomBarRoom : 0);
        StartRoutine(CoSetContentPosition(toMoneyPacks: !isTab));
    }

    private IEnumerator<Wait> CoSetContentPosition(bool toMoneyPacks)
    {
        yield return Wait.EndOfFrame;
        Host.Current.Ui.UpdateLayout();
        shopContent.AnchoredPosition = shopContent.AnchoredPosition with { Y = toMoneyPacks ? moneyPackPosY : 0 };
    }

    private void OnPackageTaken(PackageTakenEvent taken) => RefreshGroups();

    private void RefreshGroups()
    {
        var shop = ServiceManager.Require<ShopService>();
        starterPackGroup.SetActive(!shop.IsBoughtBefore(starterPackId));
        noAdsGroup.SetActive(!shop.IsNoAds());
    }

    private void OnFingerDown(Finger finger)
    {
        if (propPackCategoryGroup.RectTransform.BoundsIn().Contains(finger.StartScreenPosition))
        {
            propPackCategoryGroup.SetAutoSnap(false);
        }
    }

    private void OnFingerUp(Finger finger) => propPackCategoryGroup.SetAutoSnap(true);

    private void StopListeningToFingers()
    {
        Gestures.Current.FingerDown -= OnFingerDown;
        Gestures.Current.FingerUp -= OnFingerUp;
    }
}
