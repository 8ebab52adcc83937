/*
 * SetInfo brings the bank's state up to date, draws it and shows the panel after a wait. From the
 * start of the opening animation to the start of the closing one, the panel listens to the bank's
 * countdown and holds any game it paused. Taking the package does not empty the bank by itself:
 * the widget raises PackageTakenEvent, and OnPackageTaken then breaks the bank, sends the coins
 * flying and redraws. PiggyBankService owns the amount and the state, so RefreshInfo must follow
 * each change to them.
 */
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Events;
using Vornex.Core.Runtime.Services;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Game.PiggyBank;

/// <summary>Shows how full the piggy bank is, and breaks a full one. A level beneath it is paused.</summary>
public sealed class PiggyBankPanel : CoinPanel
{
    private const int FlyingCoins = 100;

    // Continue appears where the break button was, under the second half of a double click.
    private const double RestAfterBreak = 0.5;

    public RectTransform panelTrans = null!;
    public Text progressTxt = null!;
    public Slider progressSlider = null!;
    public Text countDownTxt = null!;
    public SceneObject buyBtn = null!;

    /// <summary>Takes the break button's place while the bank is not full.</summary>
    public SceneObject savingGroup = null!;
    public string piggyBankPackageId = "";
    public BasePurchasePackageItem packageItem = null!;
    public Image glow = null!;
    public Image piggyIcon = null!;

    private bool _isOpen;
    private bool _hasPaused;
    private double _restsUntil;

    private static PiggyBankService Bank => ServiceManager.Require<PiggyBankService>();

    /// <summary>Opens after seconds of game time, or for 0 at the end of the frame.</summary>
    public void SetInfo(float delayShow)
    {
        // A full bank whose time has passed empties itself in this call, so it must come before
        // the state is read. Stopping the routines then lets a second SetInfo replace a showing
        // that is still waiting.
        Bank.CheckStartCountDownToReset();
        RefreshInfo(false);
        StopAllRoutines();
        StartRoutine(CoWaitToShow(delayShow > 0 ? Wait.Seconds(delayShow) : Wait.EndOfFrame));
    }

    public void RefreshInfo(bool isAnimation)
    {
        var isFull = Bank.GetEventState() == EventState.Full;
        if (isFull)
        {
            countDownTxt.Value = TimeUtils.FormatTime(Bank.GetBuyRemainTime());
        }

        countDownTxt.Owner.SetActive(isFull);
        buyBtn.SetActive(isFull);
        savingGroup.SetActive(!isFull);

        // An earlier animation, perhaps still in its delay, would otherwise go on writing over the
        // new amount.
        progressSlider.KillTweens();
        if (isAnimation)
        {
            // The slider holds a fraction, so it is turned back into coins first. After a full
            // bank of 1000 is broken, this counts from 1 * 1000 down to 0.
            Tweening.Value(progressSlider.Value * Bank.MaxCoin, Bank.TotalCoin, 1, ShowProgress)
                .SetEase(Ease.OutQuart).SetDelay(1).SetTarget(progressSlider);
        }
        else
        {
            ShowProgress(Bank.TotalCoin);
        }
    }

    // The countdown falls behind the calendar while the game is minimised.
    public void OnCountDown(int time) => countDownTxt.Value = TimeUtils.FormatTime(Math.Min(time, Bank.GetBuyRemainTime()));

    /// <summary>
    /// The service added its own handler first, in its constructor, so the bank is already empty
    /// and no longer full when this redraws.
    /// </summary>
    public void OnCountDownTerminated() => RefreshInfo(false);

    public void PlayCoinFly() => CoinFlight.ToCounter(piggyIcon.RectTransform, FlyingCoins);

    public void OnContinueClick()
    {
        if (Time.Real >= _restsUntil)
        {
            Hide();
        }
    }

    public override void OnInAnimationStart()
    {
        base.OnInAnimationStart();
        // A repeated start would subscribe the handlers twice, while closing removes them once.
        if (_isOpen)
        {
            return;
        }

        _isOpen = true;
        Bank.SubscribeCountDown(OnCountDown, OnCountDownTerminated);
        glow.StartGlowLoop();
        // Remembered so that closing resumes only a game that this panel paused. Without a
        // controller the pattern is false and nothing is paused.
        _hasPaused = GameController.I is { currentLevel: not null } or { IsAboutToPlay: true };
        if (_hasPaused)
        {
            GameController.I.PauseGame(true, false);
        }
    }

    public override void OnOutAnimationStart()
    {
        base.OnOutAnimationStart();
        Bank.UnsubscribeCountDown(OnCountDown, OnCountDownTerminated);
        glow.StopGlowLoop();
        if (_hasPaused)
        {
            GameController.I.PauseGame(false, true);
        }

        _isOpen = _hasPaused = false;
    }

    protected override void OnStart()
    {
        if (GameData.Get<ShopData>().GetPackageById(piggyBankPackageId) is { } package)
        {
            packageItem.SetInfo(package);
        }

        panelTrans.ShrinkOnTablet();
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<PackageTakenEvent>(OnPackageTaken);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<PackageTakenEvent>(OnPackageTaken);

    private void OnPackageTaken(PackageTakenEvent taken)
    {
        // The event is raised for other packages too, so the id is compared. The check for a full
        // bank keeps coins from flying when BuyPiggyBank would pay nothing.
        if (_isOpen && taken.PackageId == piggyBankPackageId && Bank.GetEventState() == EventState.Full)
        {
            _restsUntil = Time.Real + RestAfterBreak;
            // This empties the bank, so the refresh below has to come after it to animate the fall
            // to zero.
            Bank.BuyPiggyBank();
            PlayCoinFly();
            RefreshInfo(true);
        }
    }

    private IEnumerator<Wait> CoWaitToShow(Wait delay)
    {
        yield return delay;

        // The bank's time may have run out during the wait.
        RefreshInfo(false);
        Show();
    }

    private void ShowProgress(float coins)
    {
        // The animation passes fractions of a coin: 499.7 of 1000 sets the slider to 0.4997, and
        // the text drops the fraction to read 499/1000.
        progressSlider.Value = coins / Bank.MaxCoin;
        progressTxt.Value = $"{(int)coins}/{Bank.MaxCoin}";
    }
}
