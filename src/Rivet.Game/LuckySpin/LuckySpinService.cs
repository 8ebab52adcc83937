using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.ItemResources;
using Vornex.Core.Runtime.Processes;
using Vornex.Core.Runtime.Services;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Game.LuckySpin;

/// <summary>Hands out three spins a cycle, one free and two for adverts, and pays what the wheel draws.</summary>
public sealed class LuckySpinService : AssetService
{
    private readonly CountDownProcess countDownProcess = new();
    private bool isCountDown;
    private Process.OnTerminateCallback? _onRefilled;

    public bool IsEventStarted => Info.eventState is not EventState.NotStart;

    public int SpinCount => Info.spinCount;

    public bool IsAvailableFreeSpin => SpinCount == LuckySpinData.MAX_SPIN;

    /// <summary>Counts the refills of this session, so that a spin can tell whether its cycle has ended under it.</summary>
    public int Cycle { get; private set; }

    private static LuckySpinProfileInfo Info => GameData.Profile<LuckySpinProfile>().Info;

    private static double CycleSeconds => GameData.Get<LuckySpinData>().resetTimeInHours * (double)TimeUtils.secondsPerHour;

    private static double ElapsedSeconds => DateTimeWrapper.Waited(ref Info.lastSpinTime).TotalSeconds;

    public override void OnGameReady()
    {
        CheckEventState();
        countDownProcess.TerminateCallback += OnCountDownTerminated;

        // The countdown steps on frame time and falls behind the calendar, which has the last word.
        countDownProcess.TimeUpdateCallback += _ => CheckEventState();
    }

    /// <summary>Opens the wheel at its level, and afterwards refills it when the cycle is over.</summary>
    public void CheckEventState()
    {
        if (Info.eventState is EventState.Occurring)
        {
            CheckStartCountDownToReset();
        }
        else if (!IsEventStarted && GameData.Player.level >= GameData.Config.GetLevelUnlock(GameFeatureType.LuckySpin))
        {
            StartNewActiveLuckySpin();
        }
    }

    public void StartNewActiveLuckySpin()
    {
        Info.eventState = EventState.Occurring;
        Info.spinCount = LuckySpinData.MAX_SPIN;
        Info.lastSpinTime = DateTimeWrapper.Now;
        Cycle++;
        if (isCountDown)
        {
            countDownProcess.Cancel();
        }

        LaunchCountDown();
        _onRefilled?.Invoke();
    }

    public void CheckStartCountDownToReset()
    {
        if (ElapsedSeconds > CycleSeconds)
        {
            StartNewActiveLuckySpin();
        }
        else if (!isCountDown)
        {
            LaunchCountDown();
        }
    }

    /// <summary>The seconds left in the cycle.</summary>
    public int GetBuyRemainTime() => int.CreateSaturating((long)CycleSeconds - (long)ElapsedSeconds);

    public SpinType GetSpinType() => IsAvailableFreeSpin ? SpinType.Free : SpinCount > 0 ? SpinType.Ads : SpinType.NotAvailable;

    public void ConsumeSpin()
    {
        Info.spinCount = Math.Max(SpinCount - 1, 0);
        if (ElapsedSeconds >= CycleSeconds)
        {
            Info.lastSpinTime = DateTimeWrapper.Now;
        }
    }

    /// <param name="raiseChangeEvent">Without it, a coin prize leaves the counter to be told when the prize is shown.</param>
    public void AddReward(SpinReward reward, bool raiseChangeEvent = true)
    {
        var booster = reward.type switch
        {
            SpinRewardType.AddHole => BoosterType.AddHole,
            SpinRewardType.BreakPiece => BoosterType.BreakPiece,
            SpinRewardType.ClearHoles => BoosterType.ClearWaitingHoles,
            SpinRewardType.AddBox => BoosterType.AddBoxSlot,
            _ => BoosterType.None,
        };
        if (booster is not BoosterType.None)
        {
            ServiceManager.Require<BoosterService>().AddBooster(booster, reward.quantity);
        }
        else if (reward.type is SpinRewardType.Coin)
        {
            ServiceManager.Require<ItemResourceService>().AddResource(ResourceType.Coin, reward.quantity, raiseChangeEvent);
        }
    }

    /// <param name="onTerminate">Hears of every refill, whether the countdown ran out or the calendar overtook it.</param>
    public void SubscribeCountDown(CountDownProcess.OnTimeUpdate? onCountDown, Process.OnTerminateCallback? onTerminate)
    {
        countDownProcess.TimeUpdateCallback += onCountDown;
        _onRefilled += onTerminate;
    }

    public void UnsubscribeCountDown(CountDownProcess.OnTimeUpdate? onCountDown, Process.OnTerminateCallback? onTerminate)
    {
        countDownProcess.TimeUpdateCallback -= onCountDown;
        _onRefilled -= onTerminate;
    }

    private void OnCountDownTerminated()
    {
        Info.eventState = EventState.Finished;
        isCountDown = false;
        StartNewActiveLuckySpin();
    }

    private void LaunchCountDown()
    {
        countDownProcess.SetInfo(GetBuyRemainTime(), 0);
        ServiceManager.Require<ProcessService>().LaunchProcess(countDownProcess);
        isCountDown = true;
    }
}
