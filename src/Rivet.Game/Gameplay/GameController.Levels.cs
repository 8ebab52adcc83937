using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.Gameplay;

public sealed partial class GameController
{
    private const int BuildDelayMilliseconds = 100;
    private const float StartDelay = 0.5f;

    // Clearing a level moves this on, which tells a build that is still waiting that it is no longer wanted.
    private int _buildNumber;
    private Task? _build;
    private Routine? _starting;
    private AssetReference<Template<Level>>? _levelReference;

    /// <summary>Raised whenever a level is cleared: for a restart, for the next level, or on the way home.</summary>
    public event Action? LevelCleared;

    /// <summary>Builds and starts a level, in place of any that is being played or built.</summary>
    public void StartLevel(int levelIndex, bool showLoading = false)
    {
        if (currentLevel is not null)
        {
            ClearLevel();
        }

        var build = _build = BuildLevel(levelIndex, ++_buildNumber);
        build.Forget();
        if (showLoading)
        {
            UIMainManager.Panel<LoadingUI>().ShowLoading(build);
        }
    }

    /// <summary>Ends the level and all that was pending for it. The state is the caller's to set.</summary>
    public void ClearLevel()
    {
        // First, while the level is in play: later the hammer's state would be left standing for the next one.
        ServiceManager.Require<BoosterService>().TryCancelCurrentBooster();
        _buildNumber++;
        _build = null;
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

        LevelCleared?.Invoke();
    }

    public void NextLevel() => RetryLevel();

    public void RetryLevel()
    {
        ClearLevel();
        StartLevel(GameData.Player.level);
    }

    public void ValidateLevel() => currentLevel?.ValidateLevel();

    /// <summary>Loads a level's template and lets go of the one loaded before. Null when the load fails.</summary>
    public async Task<Template<Level>?> LoadLevelAsync(AssetReference<Template<Level>> reference)
    {
        if (_levelReference != reference)
        {
            _levelReference?.Release();
            _levelReference = reference;
        }

        try
        {
            return await reference.LoadAsync();
        }
        catch (Exception exception)
        {
            Log.Error($"GameController: LoadLevelAsync: {reference.Name} could not be loaded : {exception.Message}");
            return null;
        }
        finally
        {
            // Another was asked for while this one loaded.
            if (_levelReference != reference)
            {
                reference.Release();
            }
        }
    }

    /// <summary>Runs an action after seconds of game time, unless the level has been cleared by then.</summary>
    public void AfterSecondsInLevel(float seconds, Action action) => currentLevel?.StartRoutine(CoAfter(seconds, action));

    private static IEnumerator<Wait> CoAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    // A hammer taken up during the start waits for its piece from here on.
    private IEnumerator<Wait> CoBeginPlay()
    {
        yield return Wait.Seconds(StartDelay);
        _starting = null;
        var isHammerWaiting = ServiceManager.Require<BoosterService>().IsUsing(BoosterType.BreakPiece);
        SetPlayState(isHammerWaiting ? GameState.UsingBreakPiece : GameState.Playing);
    }

    private static void SetUpCameras(Level level) => CameraController.I
        .SetOrthographic(level.orthographicCam)
        .SetOrthographicSize(level.cameraSize)
        .SetFieldOfView(level.cameraFieldOfView)
        .SetRotationX(level.cameraAngle)
        .SetInitRotationY(level.initRotateAngleY)
        .SetPosition(level.cameraDistance)
        .SetBackground(GameData.Sprites.GetBackgroundByLevelType(level.levelType));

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
        var levels = GameData.Get<LevelDatabase>();
        var level = currentLevel = levels.GetLevel(levelIndex).Instantiate();

        // The next level is ready long before this one is won.
        levels.Prepare(levelIndex == int.MaxValue ? levelIndex : levelIndex + 1);
        if (config.difficultyAdaptive)
        {
            level.DecreaseDifficulty(GameData.Get<DifficultyDecreaseData>().GetDifficultyDecreaseByPoint(levelIndex, easyPoint));
        }

        level.InitLevel(screwTemplate, GameData.Player.level);
        SetUpCameras(level);
        BoxController.I.InitializeLevel(level.GetNextBoxColorIndex);
        _starting = StartRoutine(CoBeginPlay());

        // The model can be turned at once, although screws are taken only when the state has followed.
        inputController.SetInput(!_isPaused);
        UIMainManager.Panel<InGamePanel>()
            .SetStartLevel(GameData.Player.level, level.difficulty, level.waves.Count, level.TotalScrewCount);
        UIMainManager.Panel<LevelDifficultyWarningPanel>().SetInfo(level.difficulty);
        _tutorialRotateX = 0;

        var capAds = levelIndex >= config.boosterAdsCapStartLevel;
        ServiceManager.Require<BoosterService>().InitBoosterAdsPerLevel(capAds);
        reviveByAdsCount = capAds ? config.reviveAdsLevelCap : BoosterService.UncappedAds;
    }
}
