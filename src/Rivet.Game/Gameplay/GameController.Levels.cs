using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.Tracking;
using Vornex.Core.Services;

namespace Rivet.Game.Gameplay;

public sealed partial class GameController
{
    private const int BuildDelayMilliseconds = 100;
    private const float StartDelay = 0.5f;

    // Clearing a level moves this on, which tells a build that is still waiting that it is no longer wanted.
    private int _buildNumber;
    private Routine? _starting;
    private bool _missedLoss;

    /// <summary>Builds and starts a level, in place of any that is being played or built.</summary>
    public void StartLevel(int levelIndex)
    {
        if (currentLevel is not null)
        {
            ClearLevel();
        }

        BuildLevel(levelIndex, ++_buildNumber).Forget();
    }

    /// <summary>Ends the level and all that was pending for it. The state is the caller's to set.</summary>
    public void ClearLevel()
    {
        // First, while the level is in play: later the hammer's state would be left standing for the next one.
        ServiceManager.Require<BoosterService>().TryCancelCurrentBooster();
        _buildNumber++;
        _starting?.Stop();
        _resuming?.Stop();
        _reviving?.Stop();
        _isPaused = _missedLoss = false;
        BoxController.I.ClearAll();
        if (currentLevel is { } level)
        {
            currentLevel = null;
            level.ClearLevel();
            level.Owner.SetActive(false);
            level.Owner.Destroy();
        }
    }

    public void NextLevel() => RetryLevel();

    public void RetryLevel()
    {
        ClearLevel();
        StartLevel(GameData.Player.level);
    }

    public void OnFinishLevel(bool isWin)
    {
        if (currentState != GameState.Playing)
        {
            // Nothing would announce the loss again if no screw can move.
            _missedLoss |= !isWin && currentState is GameState.Pause or GameState.UsingBreakPiece;
            return;
        }

        Log.Info($"Level {GameData.Player.level} result : {(isWin ? "Win" : "Lose")}");
        if (isWin)
        {
            Win();
        }
        else
        {
            SetState(GameState.Lose);
            TrackingExtension.TrackWithLevel(TrackingEvents.LoseLevel);
        }
    }

    protected override void OnFrame()
    {
        if (!_missedLoss || currentState != GameState.Playing)
        {
            return;
        }

        // A booster may have made room meanwhile, or the level may be about to announce its win.
        _missedLoss = false;
        if (currentLevel?.screws.Count > 0)
        {
            BoxController.I.CheckLose();
        }
    }

    private static void SetUpCameras(Level level) => CameraController.I
        .SetOrthographic(level.orthographicCam)
        .SetOrthographicSize(level.cameraSize)
        .SetFieldOfView(level.cameraFieldOfView)
        .SetRotationX(level.cameraAngle)
        .SetInitRotationY(level.initRotateAngleY)
        .SetPosition(level.cameraDistance)
        .SetBackground(GameData.Sprites.GetBackgroundByLevelType(level.levelType));

    private void Win()
    {
        SetState(GameState.Win);
        soundFxPlayer.PlayOneShot(allBoxCompletedSound, 0, 1);
        TrackingExtension.TrackWithLevel(TrackingEvents.WinLevel);
        easyPoint = 0;
        GameData.Player.level = int.CreateSaturating(GameData.Player.level + 1L);
    }

    private async Task BuildLevel(int levelIndex, int buildNumber)
    {
        await Delay.Milliseconds(BuildDelayMilliseconds);
        if (buildNumber != _buildNumber || IsDestroyed)
        {
            return;
        }

        try
        {
            Build(levelIndex);
        }
        catch (Exception exception)
        {
            Log.Error($"GameController: StartLevel: level {levelIndex} could not be built : {exception.Message}");
            ClearLevel();
        }
    }

    private void Build(int levelIndex)
    {
        var config = GameData.Config;
        var screwTemplate = screwTemplates[(config.screwModelOption - 1) % screwTemplates.Count];
        var level = currentLevel = GameData.Get<LevelDatabase>().GetLevel(levelIndex).Instantiate();
        if (config.difficultyAdaptive)
        {
            level.DecreaseDifficulty(GameData.Get<DifficultyDecreaseData>().GetDifficultyDecreaseByPoint(levelIndex, easyPoint));
        }

        level.InitLevel(screwTemplate, GameData.Player.level);
        SetUpCameras(level);
        BoxController.I.InitializeLevel(level.GetNextBoxColorIndex);
        _starting = StartRoutine(CoWaitToSetState(GameState.Playing));

        // The model can be turned at once, although screws are taken only when the state has followed.
        inputController.SetInput(!_isPaused);
        _tutorialRotateX = 0;

        var capAds = levelIndex >= config.boosterAdsCapStartLevel;
        ServiceManager.Require<BoosterService>().InitBoosterAdsPerLevel(capAds);
        reviveByAdsCount = capAds ? config.reviveAdsLevelCap : BoosterService.UncappedAds;
    }

    private IEnumerator<Wait> CoWaitToSetState(GameState state)
    {
        yield return Wait.Seconds(StartDelay);
        SetPlayState(state);
    }
}
