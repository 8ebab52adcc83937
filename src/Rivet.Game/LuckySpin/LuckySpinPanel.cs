using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Services;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Game.LuckySpin;

/// <summary>The wheel's screen. This file dresses it; the others run a spin and move the wheel.</summary>
public sealed partial class LuckySpinPanel : CoinPanel
{
    public RectTransform panelTrans = null!;
    public Text countDownTxt = null!;
    public Text descriptionTxt = null!;
    public SceneObject closeButGo = null!;
    public UISpinResult spinResult = null!;
    public UISpinLightBulb[] spinLightBulbs = [];

    public Button spinPauseBtn = null!;
    public SceneObject adsTag = null!;
    public Image buttonImg = null!;
    public Text buttonTxt = null!;

    /// <summary>The button's faces, and the lettering that suits each, by <see cref="SpinType"/>.</summary>
    public Sprite[] btnSprites = [];
    public TextStyle[] btnLetterings = [];

    /// <summary>The button's labels, by <see cref="SpinState"/>.</summary>
    public string[] btnContents = [];
    public Vector2 labelPosition;
    public Vector2 labelPositionBesideTag;

    public readonly Image[] rewardImages = new Image[LuckySpinData.TOTAL_REWARD_AMOUNT];
    public readonly Text[] rewardDescriptions = new Text[LuckySpinData.TOTAL_REWARD_AMOUNT];
    public Sprite drillSprite = null!;
    public Sprite hammerSprite = null!;
    public Sprite magnetSprite = null!;
    public Sprite moneySprite = null!;

    /// <summary>Raised after each spin, with the spins that are left.</summary>
    public EventChannel<int> spinFinishEvent = null!;
    public EventChannel<string> tutorialTriggerEvent = null!;
    public string buttonClickTrigger = "";

    public SpinState state { get; private set; }

    private static LuckySpinService Service => ServiceManager.Require<LuckySpinService>();

    private static LuckySpinData Data => GameData.Get<LuckySpinData>();

    public static string GetRewardDescription(SpinReward reward) =>
        reward.type is SpinRewardType.Coin ? $"{reward.quantity}" : $"x{reward.quantity}";

    public Sprite GetRewardSprite(SpinReward reward) => reward.type switch
    {
        SpinRewardType.AddHole => drillSprite,
        SpinRewardType.BreakPiece => hammerSprite,
        SpinRewardType.ClearHoles => magnetSprite,
        _ => moneySprite,
    };

    public override void OnInAnimationStart()
    {
        base.OnInAnimationStart();
        Service.CheckEventState();

        // It may be shown again without having been hidden.
        Service.UnsubscribeCountDown(OnCountDown, OnCountDownTerminated);
        Service.SubscribeCountDown(OnCountDown, OnCountDownTerminated);
        RefreshInfo();
    }

    public override void OnOutAnimationStart()
    {
        currentTween?.Kill();
        base.OnOutAnimationStart();
        Service.UnsubscribeCountDown(OnCountDown, OnCountDownTerminated);
    }

    public override void OnOutAnimationFinish() => spinResult.Dismiss();

    protected override void OnStart()
    {
        panelTrans.ShrinkOnTablet();
        spinPauseBtn.Clicked += SpinOrPause;
        foreach (var (i, reward) in Data.spinRewards.Index())
        {
            (rewardImages[i].Sprite, rewardDescriptions[i].Value) = (GetRewardSprite(reward), GetRewardDescription(reward));
        }
    }

    protected override void OnFrame()
    {
        if (!IsVisible())
        {
            return;
        }

        foreach (var bulb in spinLightBulbs)
        {
            bulb.UpdateBlink();
        }
    }

    // The calendar is asked, because the count that is handed in lags behind it.
    private void OnCountDown(int current) => UpdateCountDownText();

    private void OnCountDownTerminated() => RefreshInfo();

    private void RefreshInfo()
    {
        UpdateCountDownText();
        UpdateVisual();
    }

    private void UpdateVisual()
    {
        SetLightBulbs();
        CheckAutoSpin();
        UpdateDescriptionText();
    }

    private void UpdateCountDownText() => countDownTxt.Value = TimeUtils.FormatTime(Service.GetBuyRemainTime());

    private void UpdateDescriptionText() =>
        descriptionTxt.Value = $"Remainning Spins today: {ShownSpinCount}/{LuckySpinData.MAX_SPIN}";

    /// <summary>Dresses the button for the price of the next spin, unless one is running.</summary>
    private void CheckAutoSpin()
    {
        if (IsSpinning)
        {
            return;
        }

        // Only here do the mark and the label move, so that neither stirs while the wheel turns or the prize shows.
        var price = Service.GetSpinType();
        adsTag.SetActive(price is SpinType.Ads);
        buttonTxt.RectTransform.AnchoredPosition = price is SpinType.Ads ? labelPositionBesideTag : labelPosition;

        // A refill after the last spin makes the wheel spinnable again.
        ChangeState(price is SpinType.NotAvailable ? SpinState.Disable : SpinState.Active);
        if (price is SpinType.NotAvailable)
        {
            buttonTxt.Value = "SPIN OVER";
        }
    }

    private void ChangeState(SpinState next)
    {
        state = next;
        var face = next is SpinState.Disable ? SpinType.NotAvailable
            : ShownSpinCount == LuckySpinData.MAX_SPIN ? SpinType.Free
            : SpinType.Ads;
        (buttonImg.Sprite, buttonTxt.Style) = (btnSprites[(int)face], btnLetterings[(int)face]);
        buttonTxt.Value = btnContents[(int)next];
    }

    private void SetLightBulbs()
    {
        for (var i = 0; i < spinLightBulbs.Length; i++)
        {
            spinLightBulbs[i].SetLight(i % 2 == 0);
        }
    }

    private void RestartLightBulbs()
    {
        foreach (var bulb in spinLightBulbs)
        {
            bulb.SetLight(false);
            bulb.counter = bulb.duration;
        }
    }
}
