using Rivet.Game.Tracking;
using Vornex.Core.Runtime.Services;
using Vornex.PlayerProfile;
using Vornex.Tracking;

namespace Rivet.Game.LuckySpin;

// One spin, from its price to its prize. It runs to its end even when the screen is hidden.
public sealed partial class LuckySpinPanel
{
    private int _boughtInCycle;
    private int? _drawnIndex;

    public bool IsSpinning { get; private set; }

    /// <summary>The sector that a draw from 0 to 99 falls in.</summary>
    public static int GetRandomResultIndex(int pct)
    {
        var (rewards, index) = (Data.spinRewards, 0);
        for (var sum = rewards[0].randomPct; sum <= pct; sum += rewards[index].randomPct)
        {
            index++;
        }

        return index;
    }

    public void SpinOrPause()
    {
        tutorialTriggerEvent.Raise(buttonClickTrigger);
        if (IsSpinning || !TakesClicks)
        {
            return;
        }

        Service.CheckEventState();
        _boughtInCycle = Service.Cycle;
        switch (Service.GetSpinType())
        {
            case SpinType.Free:
                PlaySpinAnimation(isFree: true);
                break;
            case SpinType.Ads:
                AfterRewardedAdvert(
                    OnAdvertWatched, static () => Log.Info("RedFlag watch failed!"), TrackingRewardType.LuckySpin);
                break;
        }
    }

    // The player may have watched an advert for this spin, so it is paid rather than forgotten.
    protected override void OnQuit()
    {
        if (IsSpinning)
        {
            Settle();
            ServiceManager.Require<ProfileService>().SaveProfileData();
        }
    }

    private void OnAdvertWatched()
    {
        PlaySpinAnimation(isFree: false);
        TrackingExtension.TrackRewardComplete(TrackingRewardType.LuckySpin);
    }

    private void PlaySpinAnimation(bool isFree)
    {
        if (state is SpinState.Disable)
        {
            return;
        }

        Log.Info("RedFlag start spin animation!");

        // A spin bought while the last prize still shows puts on its own price before the wheel turns, and keeps it.
        spinResult.Dismiss();
        CheckAutoSpin();
        (IsSpinning, _drawnIndex) = (true, null);
        ChangeState(SpinState.Disable);
        closeButGo.SetActive(false);

        Log.Info("RedFlag warmup animation!");
        TweenRotateSpeed(0, stableSpeed, warmUpDisplacement, TurnSteadily);
        StartRoutine(StopInTime());
        ServiceManager.Require<TrackingService>()
            .TrackEvent(TrackingEvents.LuckySpin, TrackingParameters.BuyType, isFree ? "free" : "rewarded_ads");
    }

    private IEnumerator<Wait> StopInTime()
    {
        var start = Time.Game;
        yield return Wait.Seconds(Data.spinDuration);
        Log.Info($"RedFlag {Time.Game - start} {Data.spinDuration}!");
        StopSpin(ShowResult);
    }

    private void StopSpin(Action onSpinComplete)
    {
        Log.Info("RedFlag stop animation!");
        RestartLightBulbs();
        SlowDownOnto(Draw(), onSpinComplete);
    }

    private void ShowResult()
    {
        Log.Info("RedFlag show result!");

        // Dressed before the spin is paid for, the button keeps the price of the spin just made until the prize has faded
        // out, and only then takes on that of the next.
        ChangeState(SpinState.Active);
        SetLightBulbs();
        closeButGo.SetActive(true);
        var reward = Settle();
        spinResult.Show(GetRewardSprite(reward), GetRewardDescription(reward), CheckAutoSpin);
        UpdateDescriptionText();
        spinFinishEvent.Raise(Service.SpinCount);
    }

    private int Draw() => _drawnIndex ??= GetRandomResultIndex(Host.Current.Random.Next(100));

    private SpinReward Settle()
    {
        // A spin that was bought before a refill takes nothing from the new cycle.
        Service.CheckEventState();
        if (Service.Cycle == _boughtInCycle)
        {
            Service.ConsumeSpin();
        }

        IsSpinning = false;
        var reward = Data.spinRewards[Draw()];
        Service.AddReward(reward);
        return reward;
    }
}
