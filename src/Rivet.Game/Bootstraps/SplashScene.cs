using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Vornex.Ads;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.Bootstraps;

/// <summary>Covers the start-up, loads the gameplay scene beneath itself, and fades out over it.</summary>
public sealed class SplashScene : Component
{
    private const int GameplayScene = 1;
    private const float StartProgress = 0.1f;
    private const float WaitingProgress = 0.9f;
    private const float SettleTime = 1;
    private const float CompleteTime = 0.5f;
    private const float FullBarTime = 0.3f;
    private const float FadeTime = 0.3f;

    /// <summary>Seconds that the bar takes to reach the point where it waits for the start-up.</summary>
    public required float loadingTime;
    public required ScrewProgressBar screwProgressBar;
    public required CanvasGroup canvasGroup;

    private float curProgress;

    /// <summary>The seconds that the splash lasts when nothing keeps it waiting.</summary>
    public float ShortestTime => loadingTime + SettleTime + CompleteTime + FullBarTime + FadeTime;

    public void CheckLoadGameplay() => StartRoutine(HandOver());

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes = true;
        SetProgress(StartProgress);
        FillTo(WaitingProgress, loadingTime).OnComplete(CheckLoadGameplay);
    }

    private IEnumerator<Wait> HandOver()
    {
        yield return Wait.Until(() => GameBootstrap.IsBootstrapFinished);
        yield return Host.Current.Scenes.Load(GameplayScene);
        yield return Wait.Seconds(SettleTime);
        yield return FillTo(1, CompleteTime).WaitForEnd();
        yield return Wait.Seconds(FullBarTime);
        yield return canvasGroup.TweenFade(0, FadeTime).WaitForEnd();
        ServiceManager.I.OnGameReady();
        Owner.Destroy();
        ServiceManager.Require<AdsService>().ShowAppOpenAds(checkIntervalTime: true);
    }

    private Motion FillTo(float progress, float seconds) =>
        Tweening.Value(curProgress, progress, seconds, SetProgress).SetTarget(this);

    private void SetProgress(float progress)
    {
        curProgress = progress;
        screwProgressBar.SetProgress(progress);
    }
}
