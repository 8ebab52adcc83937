using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Rivet.Game.Gameplay;
using Rivet.Game.SoundAndHaptic;
using Rivet.Game.Tracking;
using Vornex.Core.Runtime.Services;
using Vornex.Tracking;

namespace Rivet.Game.UI;

/// <summary>Shows how far the player got, and offers another try or the way home.</summary>
public sealed class LosePanel : ActionPanel
{
    public Text titleTxt = null!;
    public Text progressTxt = null!;
    public Slider progressSlider = null!;

    /// <summary>In seconds of game time.</summary>
    public float waitToShow = 2;

    public Image glowImg = null!;
    public string loseSound = "";

    /// <param name="progress">The share of the level's screws that was taken out.</param>
    public void SetInfo(int level, float progress)
    {
        titleTxt.Value = $"Level {level}";
        progressSlider.Value = 0;
        Tweening.Value(0, progress, 1, value => progressSlider.Value = value)
            .SetEase(Ease.OutQuart).SetDelay(0.3f).SetTarget(this);
        progressTxt.Value = Percent.Cut(progress);
        GameController.I.AfterSecondsInLevel(waitToShow, Show);
        GameController.I.AddEasyPointByLose();

        // Reports count on this event for every lose panel, with the level as a number.
        ServiceManager.Require<TrackingService>().TrackEvent(
            TrackingEvents.Revive, TrackingParameters.ReviveType, TrackingValues.RewardedAds, TrackingParameters.Level, level);
    }

    public override void OnInAnimationStart()
    {
        glowImg.StartPulse();
        var sound = ServiceManager.Require<SoundHapticService>();
        sound.PlaySound(loseSound, sound.ChangeBackgroundMusicDefault);
    }

    public override void OnOutAnimationStart() => glowImg.StopPulse();

    public void OnRetryClick() => AfterInterstitial(() =>
    {
        GameController.I.RetryLevel();
        Hide();
    });

    public void OnCloseClick() => AfterInterstitial(() =>
    {
        Navigation.GoHome();
        Hide();
    });
}
