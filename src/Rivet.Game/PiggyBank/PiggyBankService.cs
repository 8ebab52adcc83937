using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.ItemResources;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Processes;
using Vornex.Core.Runtime.Services;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Game.PiggyBank;

/// <summary>Gathers coins from won levels. A full bank pays when it is broken, and empties itself if left too long.</summary>
public sealed class PiggyBankService : AssetService
{
    private const float OfferDelay = 0.3f;

    private readonly EventChannel<EventState> _stateChangeEvent;
    private readonly CountDownProcess _countDownProcess = new();
    private bool isCountDown;

    public PiggyBankService(EventChannel<EventState> stateChangeEvent)
    {
        _stateChangeEvent = stateChangeEvent;
        _countDownProcess.TerminateCallback += OnCountDownTerminated;

        // The countdown stands still while the game is minimised, so each of its seconds consults the calendar.
        _countDownProcess.TimeUpdateCallback += _ => CheckStartCountDownToReset();
    }

    public int TotalCoin => Info.totalCoins;

    public int MaxCoin => Data.coinMilestones[0];

    private static PiggyBankProfileInfo Info => GameData.Profile<PiggyBankProfile>().Info;

    private static PiggyBankData Data => GameData.Get<PiggyBankData>();

    private static double SecondsToWait => (double)Data.resetTimeInHours * TimeUtils.secondsPerHour;

    // The full bank is the player's until its time runs out, so a clock that was ahead when it filled only adds to that.
    private static double SecondsWaited => DateTimeWrapper.Held(Info.fullCoinsTime).TotalSeconds;

    public EventState GetEventState() => Info.eventState;

    public override void OnGameReady() => CheckEventState();

    /// <summary>Starts the bank once the player has reached its level, or checks a full bank's time.</summary>
    public void CheckEventState()
    {
        if (Info.eventState == EventState.Full)
        {
            CheckStartCountDownToReset();
        }
        else if (Info.eventState == EventState.NotStart
            && GameData.Player.level >= GameData.Config.GetLevelUnlock(GameFeatureType.PiggyBank))
        {
            Info.totalCoins = 0;
            SetEventState(EventState.Occurring);
        }
    }

    public void SetEventState(EventState state)
    {
        Info.eventState = state;
        _stateChangeEvent.Raise(state);
    }

    /// <summary>Answers whether the bank was running. What does not fit is dropped.</summary>
    public bool AddCoin(int coin)
    {
        if (Info.eventState != EventState.Occurring)
        {
            return false;
        }

        Info.totalCoins = (int)Math.Clamp((long)TotalCoin + coin, 0, MaxCoin);
        if (TotalCoin == MaxCoin)
        {
            Info.fullCoinsTime = DateTimeWrapper.Now;
            SetEventState(EventState.Full);
            CheckStartCountDownToReset();
        }

        return true;
    }

    /// <summary>The seconds before a full bank empties itself; negative once they have passed.</summary>
    public int GetBuyRemainTime() => int.CreateSaturating((long)SecondsToWait - (long)SecondsWaited);

    public void CheckStartCountDownToReset()
    {
        if (Info.eventState != EventState.Full)
        {
            return;
        }

        if (SecondsWaited > SecondsToWait)
        {
            // By way of the countdown, so that an open screen hears of it too.
            _countDownProcess.InvokeTerminateCallback();
        }
        else if (!isCountDown)
        {
            isCountDown = true;
            _countDownProcess.SetInfo(GetBuyRemainTime(), 0);
            ServiceManager.Require<ProcessService>().LaunchProcess(_countDownProcess);
        }
    }

    public void OnCountDownTerminated()
    {
        SetEventState(EventState.Finished);
        RestartPiggyBank();
    }

    /// <summary>Empties the bank, which then rests until the next <see cref="CheckEventState"/>.</summary>
    public void RestartPiggyBank()
    {
        // Left running, it would empty the next bank.
        if (isCountDown)
        {
            isCountDown = false;
            _countDownProcess.Cancel();
        }

        Info.totalCoins = 0;
        Info.fullCoinsTime = DateTimeWrapper.Now;
        SetEventState(EventState.NotStart);
    }

    /// <summary>Breaks a full bank into the wallet. The caller announces the change, when its coins have flown.</summary>
    public void BuyPiggyBank()
    {
        if (Info.eventState == EventState.Full)
        {
            ServiceManager.Require<ItemResourceService>().AddResource(ResourceType.Coin, TotalCoin, false);
            RestartPiggyBank();
        }
    }

    /// <summary>Opens a full bank's screen, at most once in every few levels.</summary>
    public void CheckShowPiggyBankFirstTime()
    {
        var level = GameData.Player.level;
        if (Info.eventState == EventState.Full
            && (long)level - Info.lastLevelShowOffer >= GameData.Config.piggyBankOfferLevelInterval)
        {
            UIMainManager.Panel<PiggyBankPanel>().SetInfo(OfferDelay);
            Info.lastLevelShowOffer = level;
        }
    }

    public void SubscribeCountDown(CountDownProcess.OnTimeUpdate onCountDown, Process.OnTerminateCallback onTerminate)
    {
        _countDownProcess.TimeUpdateCallback += onCountDown;
        _countDownProcess.TerminateCallback += onTerminate;
    }

    public void UnsubscribeCountDown(CountDownProcess.OnTimeUpdate onCountDown, Process.OnTerminateCallback onTerminate)
    {
        _countDownProcess.TimeUpdateCallback -= onCountDown;
        _countDownProcess.TerminateCallback -= onTerminate;
    }
}
