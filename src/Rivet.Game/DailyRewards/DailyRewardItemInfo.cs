using Rivet.Game.Data;
using Vornex.Core.Runtime.Processes;
using Vornex.Core.Runtime.Services;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Game.DailyRewards;

/// <summary>A row of the daily board in play: its terms, its saved state and its cooldown.</summary>
public sealed class DailyRewardItemInfo
{
    public readonly DailyRewardItemData data;
    public readonly DailyRewardItemProfile profile;

    /// <summary>Only a row with a cooldown has one.</summary>
    public readonly CountDownProcessPause? coolDownCountDown;
    public Action? coolDownFinishedCallback;

    private int _launchedSeconds = int.MaxValue;

    public DailyRewardItemInfo(DailyRewardItemData data, DailyRewardItemProfile profile)
    {
        (this.data, this.profile) = (data, profile);
        if (data.coolDown)
        {
            coolDownCountDown = new CountDownProcessPause();
            coolDownCountDown.TerminateCallback += OnCoolDownFinished;
        }

        CatchUp();
    }

    public RewardItemState State => profile.state;

    /// <summary>What is left of a running cooldown, also before its countdown has had its first step.</summary>
    public int SecondsLeft => coolDownCountDown is { State: ProcessState.STARTED or ProcessState.TERMINATED }
        ? coolDownCountDown.Current
        : _launchedSeconds;

    private static long Now => TimeUtils.ConvertToTimeInSecond(DateTimeWrapper.Now);

    private int CoolDownSeconds => data.coolDownMinutes * TimeUtils.secondsPerMinute;

    /// <summary>Has nothing to undo: a row's state is in its saved record, which the board resets each day.</summary>
    public void Reset()
    {
    }

    internal void MarkClaimed()
    {
        profile.state = data.coolDown ? RewardItemState.CoolDown : RewardItemState.Claimed;
        if (data.coolDown)
        {
            profile.coolDownStartTime = int.CreateSaturating(Now);
            Launch(CoolDownSeconds);
        }
    }

    internal void StartDay()
    {
        StopCountDown();
        profile.StartDay(data);
    }

    /// <summary>Shortens a cooldown to what the clock has left of it, in real time. A clock set back never lengthens it.</summary>
    internal void CatchUp()
    {
        if (State != RewardItemState.CoolDown)
        {
            return;
        }

        var left = CoolDownSeconds - (long)DateTimeWrapper.Waited(ref profile.coolDownStartTime).TotalSeconds;
        if (left <= 0)
        {
            StopCountDown();
            OnCoolDownFinished();
        }
        else if (left < SecondsLeft)
        {
            Launch((int)left);
        }
    }

    private void Launch(int seconds)
    {
        StopCountDown();
        coolDownCountDown!.SetInfo(_launchedSeconds = seconds, 0);
        ServiceManager.Require<ProcessService>().LaunchProcess(coolDownCountDown);
    }

    private void StopCountDown()
    {
        if (State == RewardItemState.CoolDown)
        {
            coolDownCountDown!.Cancel();
        }
    }

    private void OnCoolDownFinished()
    {
        profile.EndCoolDown();
        coolDownFinishedCallback?.Invoke();
    }
}
