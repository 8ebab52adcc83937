using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Extensions;
using Vornex.Core.Runtime.WeightedRandomization;

namespace Rivet.Game.Gameplay;

/// <summary>One play of a level: its waves, the colours of its screws, and the boxes that are still to be sent.</summary>
public sealed partial class Level : Component
{
    public Difficulty difficulty;
    public LevelType levelType;

    /// <summary>One relative rate for each colour that the level uses.</summary>
    public List<int> colorRate = [];

    /// <summary>The weight table that the next box's colour is drawn from.</summary>
    public List<BoxColorRateByProgress> progressBoxColorRateByDifficulty = [];

    /// <summary>How many of a colour's easiest screws count towards its score; 0 for all.</summary>
    public int difficultyCalculateScrewCount;

    /// <summary>How many pieces deep the cover of a screw is followed.</summary>
    public int difficultyLayerCount = 1;

    /// <summary>Draws the same colours at every play.</summary>
    public bool useSeed;

    public int seed;

    public bool orthographicCam = true;
    public float cameraSize = 17;
    public float cameraFieldOfView = 60;
    public float cameraAngle = 30;
    public float initRotateAngleY = 45;
    public float cameraDistance = 20;

    public List<LevelWave> waves = [];
    public required EventChannel<Screw> onScrewTookOutEvent;
    public required EventChannel levelWaveCompletedEvent;
    public required EventChannel<bool> finishLevelEvent;

    /// <summary>The colours of this play, from the highest rate to the lowest.</summary>
    public List<int> usedColorIndexes = [];

    /// <summary>The screws of all waves that are still in the model.</summary>
    public List<Screw> screws = [];

    public int currentWaveIndex;

    /// <summary>The boxes of each colour that have not been sent yet, in the order of <see cref="usedColorIndexes"/>.</summary>
    public Dictionary<int, int> boxesByColorWholeLevel = [];

    /// <summary>The number under which the level is being played.</summary>
    public int LevelIndex { get; private set; }

    public int TotalScrewCount { get; private set; }
    public LevelWave CurrentWave => waves[currentWaveIndex];

    /// <summary>Spawns and colours the screws, plans the boxes and shows the first wave.</summary>
    public void InitLevel(Template<Screw> screwTemplate, int levelIndex)
    {
        LevelIndex = levelIndex;
        var random = new Random(useSeed ? seed : Chance.Source.Next());
        colorRate = [.. colorRate.OrderDescending()];
        _colorRandomizer = new WeightedRandomizer<int>(colorRate.Count, random);
        usedColorIndexes = GameData.Config.GetColorIndexList(colorRate.Count, random);
        progressBoxColorRateByDifficulty.Sort();

        screws = [];
        foreach (var wave in waves)
        {
            wave.Transform.LocalPosition = Vector3.Zero;
            wave.Initialize(screwTemplate, usedColorIndexes);
            screws.AddRange(wave.screws);
        }

        TotalScrewCount = screws.Count;
        var plan = new BoxPlan(colorRate, waves.ConvertAll(wave => wave.screwCount), GameData.Config.screwPerBox);
        InitBoxesWholeLevel(plan);
        InitScrewAndBoxByWave(plan, random);

        currentWaveIndex = 0;
        var size = Vector3.One;
        foreach (var wave in waves)
        {
            wave.InitScrewByColor();
            size = wave.SetActive(wave == CurrentWave, size, isAnimation: false);
        }

        StartRoutine(CoTrackStart());
    }

    /// <summary>The percentage of the level's screws that is still in the model, in whole numbers.</summary>
    public float GetProgress() => MathF.Round((float)screws.Count / TotalScrewCount * 100);

    public int GetRemainBoxCount() => boxesByColorWholeLevel.Values.Sum();

    /// <summary>The first screw of a colour that could be taken out now.</summary>
    public Screw? GetCanTakeOutScrew(int colorIndex) =>
        screws.Find(screw => screw.ColorIndex == colorIndex && screw.IsInModel && screw.CanTakeOut());

    public void AddForceToFreePiece(Vector3 forceVector)
    {
        foreach (var wave in waves)
        {
            wave.AddForceToFreePiece(forceVector);
        }
    }

    public void ClearLevel()
    {
        // A screw tapped in the last frame is still listed here, but the tray has already taken it back.
        foreach (var screw in screws.Where(screw => screw.Owner.IsActive))
        {
            screw.SelfDespawn();
        }

        screws.Clear();
        waves.ForEach(wave => wave.ClearWave());
    }

    public void OnScrewTakeOut(Screw screw) => screws.Remove(screw);

    public void OnLevelWaveCompleted(NoPayload _)
    {
        if (currentWaveIndex + 1 >= waves.Count)
        {
            StartRoutine(CoAnnounceWin());
            return;
        }

        currentWaveIndex++;
        CurrentWave.SetActive(true, Vector3.One, isAnimation: true);
        UIMainManager.Panel<InGamePanel>().SetWave(currentWaveIndex);
        TrackWaveStart();

        var size = Vector3.One;
        foreach (var wave in waves[(currentWaveIndex + 1)..])
        {
            size = wave.SetActive(false, size, isAnimation: true);
        }
    }

    protected override void OnEnable()
    {
        onScrewTookOutEvent.AddListener(OnScrewTakeOut);
        levelWaveCompletedEvent.AddListener(OnLevelWaveCompleted);
    }

    protected override void OnDisable()
    {
        onScrewTookOutEvent.RemoveListener(OnScrewTakeOut);
        levelWaveCompletedEvent.RemoveListener(OnLevelWaveCompleted);
    }

    // A win counts only in play, and every listener must hear it just once, so it waits out a pause or the hammer.
    private IEnumerator<Wait> CoAnnounceWin()
    {
        while (GameController.Instance is { currentState: not GameState.Playing })
        {
            yield return Wait.Frame;
        }

        finishLevelEvent.Raise(true);
    }

    private void InitBoxesWholeLevel(BoxPlan plan)
    {
        foreach (var (wave, rank) in plan.Overdrawn)
        {
            Log.Error($"wave {wave} color {GameEnumExtension.ColorIndexToName(usedColorIndexes[rank])} count remain < 0");
        }

        boxesByColorWholeLevel = usedColorIndexes.Zip(plan.Boxes).ToDictionary();
    }

    private void InitScrewAndBoxByWave(BoxPlan plan, Random random)
    {
        foreach (var (wave, ranks) in waves.Zip(plan.ScrewRanksByWave))
        {
            if (ranks.Count < wave.screwCount)
            {
                throw new InvalidOperationException(
                    $"The rates colour only {ranks.Count} of the {wave.screwCount} screws of {wave.Name}.");
            }

            ranks.Shuffle(random);
            foreach (var (screw, rank) in wave.screws.Zip(ranks))
            {
                screw.SetColor(usedColorIndexes[rank]);
            }
        }
    }
}
