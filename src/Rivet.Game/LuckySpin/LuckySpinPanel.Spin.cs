using Rivet.Game.Data;
using Rivet.Game.ItemResources;
using Rivet.Game.Tracking;
using Vornex.Core.Runtime.Services;
using Vornex.Tracking;

namespace Rivet.Game.LuckySpin;

// One spin, from its price to its prize. It runs to its end even when the screen is hidden.
public sealed partial class LuckySpinPanel
{
    private int _boughtInCycle;
    private int _drawnIndex;
    private int _spinsBefore;

    /// <summary>From the start of a spin until the wheel has stopped and shows the prize, which was paid at the start.</summary>
    public bool IsSpinning { get; private set; }

    // The stock as the player is shown it: a turning spin counts as unspent until its prize shows, unless a refill came.
    private int ShownSpinCount => IsSpinning && Service.Cycle == _boughtInCycle ? _spinsBefore : Service.SpinCount;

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
        IsSpinning = true;
        Settle();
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
        SlowDownOnto(_drawnIndex, onSpinComplete);
    }

    private void ShowResult()
    {
        Log.Info("RedFlag show result!");

        // Dressed while the spin still counts as unspent, the button keeps the price of the spin just made until the prize
        // has faded out, and only then takes on that of the next.
        ChangeState(SpinState.Active);
        SetLightBulbs();
        closeButGo.SetActive(true);
        IsSpinning = false;
        var reward = Data.spinRewards[_drawnIndex];
        if (reward.type is SpinRewardType.Coin)
        {
            ServiceManager.Require<ItemResourceService>().RaiseResourceChangeEvent(isAnimated: true);
        }

        spinResult.Show(GetRewardSprite(reward), GetRewardDescription(reward), CheckAutoSpin);
        UpdateDescriptionText();
        spinFinishEvent.Raise(Service.SpinCount);
    }

    // Once its price is paid the prize is the player's, and a game that dies while the wheel turns must find it at the next
    // start: so it is drawn, taken and saved as the wheel sets off, and the wheel only shows it. The coin counter is told
    // only as the prize shows.
    private void Settle()
    {
        // A spin that was bought before a refill takes nothing from the new cycle.
        Service.CheckEventState();
        _spinsBefore = Service.SpinCount;
        if (Service.Cycle == _boughtInCycle)
        {
            Service.ConsumeSpin();
        }

        _drawnIndex = GetRandomResultIndex(Host.Current.Random.Next(100));
        Service.AddReward(Data.spinRewards[_drawnIndex], raiseChangeEvent: false);
        GameData.SaveSoon();
    }
}
