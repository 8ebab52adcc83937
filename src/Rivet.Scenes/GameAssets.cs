/*
 * Gathers the data assets that a host starts with, and the list of those that take remote values.
 * The constructor does all the loading, so a faulty content file stops it with an exception. The
 * same config and difficulty objects go into both All and RemoteReaders, so a remote value copied
 * in through one list is seen through the other.
 */
using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.PiggyBank;
using Rivet.Scenes.Content;
using Rivet.Scenes.Levels;
using Rivet.Scenes.Models;
using Rivet.Scenes.Tray;
using Vornex.Core.Runtime.References;
using Vornex.RemoteConfig;

namespace Rivet.Scenes;

/// <summary>One host's data assets, put together from <c>content/</c>.</summary>
internal sealed class GameAssets
{
    public GameAssets(GameOptions options)
    {
        Options = options;
        var config = LoadConfig();
        var difficulty = LoadDifficulty();
        // A factory in the options replaces the catalogue altogether; LevelCatalog.Load then
        // doesn't run.
        Levels = (options.Levels ?? LevelCatalog.Load)();
        All = [config, difficulty, SpriteTables.Create(), Levels];
        All.Add(DataFile.Load<PiggyBankData>("piggy-bank"));
        All.Add(LuckySpinFile.Load());
        RemoteReaders = [new(config), new(difficulty)];
        // Updates has its initialiser, which runs before the constructor's body, so its settings
        // exist by now.
        RemoteReaders.Add(new(Updates.Settings));
        All.Add(ShopFile.Load());
        All.Add(DataFile.Load<DailyRewardData>("daily-rewards"));
        if (options.Configure is { } configure)
        {
            // Runs once now, so that the change holds even if no remote values come. The reader
            // added next must stay last in the list, or a later one could overwrite what configure
            // set.
            configure(config);
            RemoteReaders.Add(new(new ConfigOverride(config, configure)));
        }
    }

    public List<Asset?> All { get; }

    public LevelDatabase Levels { get; }

    public GameOptions Options { get; }

    public UpdateSetup Updates { get; } = new();

    /// <summary>The assets that take remote values, in the order in which they do.</summary>
    public List<InterfaceReference<IRemoteConfigGetter>> RemoteReaders { get; }

    /// <summary>Reads what takes longest the first time.</summary>
    public static void WarmUp()
    {
        DataFile.Load<GameConfig>("game-config");
        _ = LevelCatalog.Files;
    }

    /// <summary>
    /// The file gives the tuning; materials and sprites are set afterwards and replace whatever it
    /// held for them. The spreads make new collections, so a change to this config's lists leaves
    /// the shared ones as they were.
    /// </summary>
    private static GameConfig LoadConfig()
    {
        var config = DataFile.Load<GameConfig>("game-config");
        config.screwMaterials = [.. ModelMaterials.Screws];
        config.glassMaterials = [.. ModelMaterials.Glass];
        config.transparentMaterial = ModelMaterials.SeeThrough;
        config.boxSprites = [.. TrayArt.Boxes];
        config.boxCoverSprites = [.. TrayArt.Lids];
        return config;
    }

    /// <summary>
    /// Starts from the defaults of the remote keys, so these numbers are kept in one place. A key
    /// without a default throws here.
    /// </summary>
    private static DifficultyDecreaseData LoadDifficulty() => new()
    {
        losePoint = RemoteDefaults.Get<int>(RemoteConfigParameters.LoseIndex),
        useBoosterPoint = RemoteDefaults.Get<int>(RemoteConfigParameters.LoseBoosterIndex),
        difficultyDecreaseByLoseMilestones =
            RemoteDefaults.Get<List<DifficultyDecreaseByLoseMilestone?>>(RemoteConfigParameters.DiffAdaptIndex),
    };

    /// <summary>
    /// Takes a reader's place in the list but reads no remote value: it applies configure to the
    /// config again.
    /// </summary>
    private sealed class ConfigOverride(GameConfig config, Action<GameConfig> configure) : Asset, IRemoteConfigGetter
    {
        public void GetRemoteConfig() => configure(config);
    }
}
