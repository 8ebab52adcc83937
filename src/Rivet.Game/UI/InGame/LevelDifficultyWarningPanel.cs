/*
 * Runs the difficulty banner from one call to SetInfo, which sets every element to its hidden
 * starting look and books the showing for waitToShowTime later. CoShowForAWhile then waits out a
 * pause, shows the panel and hides it after waitToCloseTime. The slam and sweep are a tween
 * sequence that starts only when the in animation has finished. Clearing the level ends the
 * routine and hides the banner.
 */
using Rivet.Engine.Particles;
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Vornex.Core.Runtime.Extensions;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>The banner that announces a harder level: its icon slams down, and its word sweeps through.</summary>
public sealed class LevelDifficultyWarningPanel : BaseUI
{
    private const float Beat = 0.2f;
    private const float ReadingTime = 1;
    private const float IconStartScale = 10;
    private const float WordTravel = 1000;

    public Image bg = null!;
    public Image difficultyIcon = null!;
    public Image difficultyText = null!;
    public ParticleSystem smashFx = null!;
    public LevelDifficultyWarningInfo hardInfo;
    public LevelDifficultyWarningInfo veryHardInfo;
    public float waitToShowTime = 1;
    public float waitToCloseTime = 2;

    private LevelDifficultyWarningInfo difficultyInfo;
    private Sequence? _sequence;

    public void SetInfo(Difficulty difficulty)
    {
        if (difficulty == Difficulty.Easy)
        {
            return;
        }

        // A sequence still running from an earlier banner would go on writing the colours, scale
        // and position that are reset below.
        _sequence?.Kill();
        // Difficulty.Hard takes veryHardInfo; any other value that gets past the check for Easy
        // takes hardInfo.
        difficultyInfo = difficulty == Difficulty.Hard ? veryHardInfo : hardInfo;
        bg.Color = difficultyInfo.BgColor.WithAlpha(0);
        difficultyIcon.Color = difficultyText.Color = Color.White.WithAlpha(0);
        difficultyIcon.Sprite = difficultyInfo.DifficultyIcon;
        difficultyIcon.Transform.LocalScale = new Vector3(IconStartScale);
        difficultyText.Sprite = difficultyInfo.DifficultyText;
        // The word waits 1000 units to the left, sweeps to 0 to be read, and leaves to 1000 on the
        // right.
        difficultyText.RectTransform.AnchoredPosition = difficultyText.RectTransform.AnchoredPosition.SetX(-WordTravel);

        // Both waits end with their level: left running, they would show, or cut short, the banner of the level that is
        // played next.
        GameController.I.AfterSecondsInLevel(waitToShowTime, () => StartRoutine(CoShowForAWhile()));
    }

    public override void OnInAnimationFinish()
    {
        var word = difficultyText.RectTransform;
        // Joined tweens share a beat, so the whole lasts 0.2 + 0.2 + 0.2 + 1 + 0.2 = 1.8 seconds.
        // The hide is timed separately, from Show, so a longer Beat or ReadingTime needs a longer
        // waitToCloseTime.
        _sequence = new Sequence()
            .Append(bg.TweenColor(difficultyInfo.BgColor, Beat).SetEase(Ease.Linear))
            .Append(difficultyIcon.Transform.TweenScale(1, Beat).SetEase(Ease.InQuad).OnComplete(smashFx.Play))
            .Join(difficultyIcon.TweenFade(1, Beat).SetEase(Ease.Linear))
            .Append(word.TweenAnchoredPositionX(0, Beat).SetEase(Ease.OutQuad))
            .Join(difficultyText.TweenFade(1, Beat).SetEase(Ease.Linear))
            .AppendInterval(ReadingTime)
            .Append(word.TweenAnchoredPositionX(WordTravel, Beat).SetEase(Ease.InQuad))
            .Join(difficultyText.TweenFade(0, Beat).SetEase(Ease.Linear));
    }

    protected override void OnStart() => GameController.I.LevelCleared += EndWithLevel;

    private void EndWithLevel()
    {
        // Stops a routine that is still waiting for the pause to end, which would otherwise show
        // the banner after its level.
        StopAllRoutines();
        Hide();
    }

    private IEnumerator<Wait> CoShowForAWhile()
    {
        // It would play unseen beneath an offer that opened with the level.
        while (GameController.I.currentState == GameState.Pause)
        {
            yield return Wait.Frame;
        }

        Show();
        yield return Wait.Seconds(waitToCloseTime);
        Hide();
    }
}
