using Rivet.Engine.Tweens;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.SoundAndHaptic;
using Rivet.Game.UI;
using Vornex.Ads;
using Vornex.Core.Runtime.Services;
using Vornex.Core.Runtime.Singletons;

namespace Rivet.Game.Gameplay;

/// <summary>Runs one level after another, and holds the state that says what the player may do.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const float FirstStartDelay = 0.3f;
    private const float ResumeDelay = 0.3f;

    public GameState currentState;
    public Level? currentLevel;
    public required InputController inputController;

    /// <summary>One for each screw model.</summary>
    public required List<Template<Screw>> screwTemplates;

    public required string allBoxCompletedSound;
    public required string bgMusicSound;
    public required SoundFxPlayer soundFxPlayer;
    public required EventChannel<string> tutorialTriggerEvent;

    /// <summary>How many more revives this level offers for an advert.</summary>
    public int reviveByAdsCount;

    /// <summary>Losses and boosters since the last win; they ease the next level that is built.</summary>
    public int easyPoint;

    public GameState beforePauseState = GameState.Playing;

    private readonly BannerChangedEvent _bannerChangedEvent = new();
    private bool _isPaused;
    private Routine? _resuming;
    private Routine? _reviving;

    /// <summary>A level has started and is neither over nor left, though it may be paused.</summary>
    public bool IsLevelInPlay => currentLevel is not null
        && _starting?.IsRunning != true
        && (_isPaused ? beforePauseState : currentState) is GameState.Playing or GameState.UsingBreakPiece or GameState.Pause;

    /// <summary>A level has been built, and its play begins when the half second of its start is over.</summary>
    public bool IsLevelStarting => currentLevel is not null && _starting?.IsRunning == true;

    /// <summary>Play will begin in a moment: a level is starting, a pause is ending or a revive was accepted.</summary>
    public bool IsAboutToPlay => _build?.IsCompleted == false
        || _starting?.IsRunning == true || _resuming?.IsRunning == true || _reviving?.IsRunning == true;

    public void SetState(GameState state)
    {
        currentState = state;
        inputController.SetInput(state is GameState.Playing or GameState.UsingBreakPiece);
    }

    public void SetStateAfterPause(GameState state) => beforePauseState = state;

    /// <summary>Sets the state that play is in: now, or when the pause or the level's start that is under way ends.</summary>
    public void SetPlayState(GameState state)
    {
        SetStateAfterPause(state);
        if (!_isPaused && !IsLevelStarting)
        {
            SetState(state);
        }
    }

    public void PauseGame(bool isPause, bool resumePreviousState)
    {
        _resuming?.Stop();
        if (isPause)
        {
            // A pause within a pause must not forget that the level was won, or that the hammer was waiting.
            beforePauseState = _isPaused ? beforePauseState : currentState;
            _isPaused = true;
            SetState(GameState.Pause);
        }
        else if (_isPaused)
        {
            _resuming = StartRoutine(CoResume(resumePreviousState));
        }
    }

    /// <summary>Goes on with a lost level after a revive.</summary>
    public void ResumeLevel()
    {
        if ((_isPaused ? beforePauseState : currentState) == GameState.Lose && _reviving?.IsRunning != true)
        {
            _reviving = StartRoutine(CoResumeLevel());
        }
    }

    public void AddEasyPointByLose() => easyPoint += GameData.Get<DifficultyDecreaseData>().losePoint;

    public void AddEasyPointByUseBooster() => easyPoint += GameData.Get<DifficultyDecreaseData>().useBoosterPoint;

    /// <summary>Moves the camera and the panels as if the banner had come or gone.</summary>
    public void TestShowHideBanner(bool isShown)
    {
        _bannerChangedEvent.isShown = isShown;
        _bannerChangedEvent.Trigger();
    }

    protected override void Init() => Tweening.SetCapacity(500, 100);

    protected override void OnStart()
    {
        SetState(GameState.PreStart);
        ServiceManager.Require<AdsService>().ShowBanner(BannerPos.Bottom);
        ServiceManager.Require<SoundHapticService>().ChangeBackgroundMusic(bgMusicSound, 1, true);
        StartRoutine(CoFirstStart());
    }

    // Every launch goes straight into the saved level.
    private IEnumerator<Wait> CoFirstStart()
    {
        GameData.Player.IsFirstTimePlayGame = false;
        yield return Wait.Seconds(FirstStartDelay);
        Navigation.LeaveHome(isInstant: true);
    }

    private IEnumerator<Wait> CoResume(bool resumePreviousState)
    {
        yield return Wait.Seconds(ResumeDelay);
        _isPaused = false;

        // A level that is still starting begins its play when its start is over, and not before.
        if (IsLevelStarting)
        {
            yield break;
        }

        SetState(resumePreviousState && beforePauseState != GameState.Pause ? beforePauseState : GameState.Playing);
    }

    private IEnumerator<Wait> CoResumeLevel()
    {
        // A pause that begins meanwhile must end in play too, not in the loss that it found.
        yield return Wait.Seconds(ResumeDelay);
        SetPlayState(GameState.Playing);
        BoxController.I.CheckMoveWaitingScrewToAllBoxes();
    }
}
