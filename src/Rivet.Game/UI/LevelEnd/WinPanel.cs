/*
 * Pays the reward in SetInfo, before the panel is shown, so that everything after it, the counting
 * and the flying coins, is display, save for the extra pay of the multiplied reward. The ways out,
 * next and home, go through Leave, which deals with the interstitial and lets just one of them
 * run, and end in Finish. The piggy bank is fed alongside the wallet, and its lines show what it
 * really took. SetInfo resets the flags that guard against paying or leaving twice.
 */
using Rivet.Engine.Particles;
using Rivet.Engine.Skeletons;
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.Gameplay;
using Rivet.Game.ItemResources;
using Rivet.Game.PiggyBank;
using Rivet.Game.Shop;
using Rivet.Game.SoundAndHaptic;
using Rivet.Game.Tutorials;
using Vornex.Ads;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.UI;

/// <summary>Pays a won level's coins, and leads to the next level or home.</summary>
public sealed class WinPanel : CoinPanel
{
    private const int FlyingCoins = 10;
    private const int Multiplier = 3;
    private const float CountTime = 1;
    private const float PiggyCountTime = 0.5f;
    private const float WaitToHideTime = 2;

    public Text titleTxt = null!;
    public Text cointTxt = null!;
    public RectTransform coinIcon = null!;
    public SceneObject addPiggyGroup = null!;
    public SceneObject totalPiggyGroup = null!;
    public RectTransform addPiggyIcon = null!;
    public Text addPiggyCoinTxt = null!;
    public Text totalPiggyCoinTxt = null!;
    public RectTransform piggyBankPos = null!;
    public List<ParticleSystem> confetties = [];
    public SkeletonPlayer mascotBodyAnim = null!;
    public SkeletonPlayer mascotHandAnim = null!;
    public Image glowImg = null!;
    public EventChannel<string> tutorialTriggerEvent = null!;
    public string finishLevelTrigger = "";
    public string winSound = "";
    public MiniPackNoAdsPanel miniPackNoAdsPanel = null!;

    private int _coin;
    /// <summary>
    /// What the bank took of this win's first share, which can be less than it was offered.
    /// </summary>
    private int _piggyBankCoin;
    private bool showPiggyBank;
    private int _curPiggyBankTotal;
    private Sequence? finishSeq;
    private bool _isTripled;
    private bool _isLeaving;

    private static ItemResourceService Wallet => ServiceManager.Require<ItemResourceService>();

    private static PiggyBankService Bank => ServiceManager.Require<PiggyBankService>();

    /// <summary>
    /// Hands out the live sequence, or a new paused one when there is none. Steps therefore gather
    /// without running until OnNextLevel calls Play, and a multiplied reward's count comes before
    /// the coin flight.
    /// </summary>
    private Sequence FinishSeq =>
        finishSeq is { IsActive: true } ? finishSeq : finishSeq = new Sequence().SetTarget(this).Pause();

    /// <summary>The wallet has the coins at once; the counter follows when they have flown to it.</summary>
    public void SetInfo(int level, Difficulty difficulty, int coin, int piggyBankCoin)
    {
        _coin = coin;
        _isTripled = _isLeaving = false;
        titleTxt.Value = $"level {level}";
        Wallet.AddResource(ResourceType.Coin, coin, false);
        cointTxt.Value = $"{coin}";
        FeedPiggyBank(piggyBankCoin);

        // Any difficulty other than Easy plays the hard pair; body and hand are chosen by the same
        // test so that they match.
        var isEasy = difficulty == Difficulty.Easy;
        mascotBodyAnim.Play(isEasy ? "Anim_win_1_1" : "Anim_win_hard_2_1", loop: true);
        mascotHandAnim.Play(isEasy ? "Anim_win_1_2" : "Anim_win_hard_2_2", loop: true);
        Show();
        miniPackNoAdsPanel.SetData();
    }

    public override void OnInAnimationStart()
    {
        glowImg.StartPulse();
        base.OnInAnimationStart();
        // The setting decides when the interstitial comes: off, here as the panel opens; on, in
        // Leave when the player goes.
        if (!GameData.Config.interOnWinNext)
        {
            ServiceManager.Require<AdsService>().ShowInterstitialAds();
        }

        var sound = ServiceManager.Require<SoundHapticService>();
        sound.PlaySound(winSound, sound.ChangeBackgroundMusicDefault);
    }

    public override void OnInAnimationFinish() => confetties.ForEach(confetti => confetti.Play());

    public override void OnOutAnimationStart()
    {
        base.OnOutAnimationStart();
        glowImg.StopPulse();
    }

    public void OnNextClick() => Leave(OnNextLevel);

    public void OnCloseClick() => Leave(OnCloseGoToHome);

    public void OnMultipleRewardClick()
    {
        // Pays the extra once per win. A repeated click skips this block but still falls through
        // to OnNextClick.
        if (TakesClicks && !_isLeaving && !_isTripled)
        {
            _isTripled = true;
            cointTxt.Value = $"{Multiplier * _coin}";
            // SetInfo has already paid the reward once, so two more shares are added: 50 coins get
            // 100 more and make 150.
            Wallet.AddResource(ResourceType.Coin, (Multiplier - 1) * _coin, false);
            var (extra, banked) = ((Multiplier - 1) * _coin, _piggyBankCoin);
            var bankedExtra = showPiggyBank ? Feed(extra) : 0;

            FinishSeq.Append(Tweening.Count(_coin, Multiplier * _coin, CountTime, count =>
            {
                // With 50 coins, 20 already banked and 30 of the extra 100 taken, the bank's line
                // reads 20 + 30 * 50 / 100 = 35 at a count of 100, and 50 at the end. The long
                // keeps the product from overflowing, and Math.Max avoids dividing by zero when
                // the reward is zero.
                cointTxt.Value = $"{count}";

                // The bank's line goes on from the bank's own share, which need not be the coins' reward, and so ends on what
                // the bank was given for this win rather than on the wallet's figure.
                addPiggyCoinTxt.Value = $"{banked + (long)bankedExtra * (count - _coin) / Math.Max(extra, 1)}";
            }));
        }

        OnNextClick();
    }

    private void FeedPiggyBank(int coin)
    {
        // Read before Feed changes it, as the total line starts from the balance before this win.
        _curPiggyBankTotal = Bank.TotalCoin;
        showPiggyBank = Bank.GetEventState() == EventState.Occurring;
        _piggyBankCoin = Feed(coin);
        addPiggyGroup.SetActive(showPiggyBank);
        totalPiggyGroup.SetActive(showPiggyBank);
        addPiggyCoinTxt.Value = $"{_piggyBankCoin}";
        totalPiggyCoinTxt.Value = $"{_curPiggyBankTotal}";
    }

    // What the bank took of the coins: a bank that fills takes no more than its room, and the line says so rather than
    // promise coins that were never put in.
    private static int Feed(int coin)
    {
        // Measured as a difference: a total that goes from 470 to 500 on an offer of 100 gives 30.
        var before = Bank.TotalCoin;
        Bank.AddCoin(coin);
        return Bank.TotalCoin - before;
    }

    private void Leave(Action way)
    {
        if (GameData.Config.interOnWinNext && !_isLeaving)
        {
            AfterInterstitial(Go);
        }
        else if (TakesClicks)
        {
            Go();
        }

        void Go()
        {
            // Checked again here because the interstitial route may call back later, after another
            // click has already led away.
            if (!_isLeaving)
            {
                _isLeaving = true;
                way();
            }
        }
    }

    private void OnNextLevel()
    {
        // Keeps the panel from taking clicks during the wait before it hides.
        uiPanel.GroupSettings.Interactable = false;
        FinishSeq.AppendCallback(PlayCoinFly).AppendInterval(WaitToHideTime).Play();
        // The hide is timed from here, not by the sequence. After a multiplied reward the count
        // takes the first second, so the coins set off about one second before the panel hides.
        StartRoutine(CoWaitToHide());
    }

    private IEnumerator<Wait> CoWaitToHide()
    {
        yield return Wait.Seconds(WaitToHideTime);
        Finish(GameController.I.NextLevel);
    }

    private void OnCloseGoToHome()
    {
        // No coins fly on this way, and the counter would go on showing the old balance.
        finishSeq?.Kill();
        Wallet.RaiseResourceChangeEvent(true);
        Finish(Navigation.GoHome);
    }

    private void Finish(Action goOn)
    {
        Hide();
        // Raised before IsTutorial is read, because the trigger may be what begins a tutorial. In
        // that case neither the next step nor the piggy bank's first showing follows.
        tutorialTriggerEvent.Raise(finishLevelTrigger);

        // A tutorial that has just begun decides what follows.
        if (!UIMainManager.Panel<TutorialPanel>().IsTutorial)
        {
            goOn();
            Bank.CheckShowPiggyBankFirstTime();
        }
    }

    private void PlayCoinFly()
    {
        CoinFlight.ToCounter(coinIcon, FlyingCoins);
        if (showPiggyBank)
        {
            CoinFlight.Between(addPiggyIcon, piggyBankPos, FlyingCoins, CountPiggyTotal);
        }
    }

    /// <summary>
    /// The end value is read when the count starts, so it includes both feeds: from 400, with 20
    /// and then 30 taken, it runs to 450.
    /// </summary>
    private void CountPiggyTotal() => Tweening
        .Count(_curPiggyBankTotal, Bank.TotalCoin, PiggyCountTime, count => totalPiggyCoinTxt.Value = $"{count}")
        .SetTarget(this);
}
