using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.LuckySpin;
using Rivet.Game.PiggyBank;
using Rivet.Game.Shop;
using Rivet.Game.SoundAndHaptic;
using Rivet.Game.UI;
using Rivet.Playtest.Bots;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Vornex.Core.Runtime.Services;
using Vornex.UI;

namespace Rivet.Playtest.Benchmarks;

/// <summary>What the benchmark plays: a level to its end, each screen for the first time, and level after level.</summary>
internal sealed class Session(TimedGame game, int seed)
{
    public const int LevelChanges = 100;

    // The game eases a level after each of its losses, so a few plays are enough for the careful bot to clear it.
    private const int MostReplays = 10;

    /// <param name="isWhole">Goes on after the four scenes, to the other screens and the changes of level.</param>
    public static Readings Measure(HostSettings settings, bool isWhole)
    {
        WarmUp.Start();
        using var game = new TimedGame(Start(settings) with { Window = Probe.WindowSize });
        game.SitThroughSplash();
        var session = new Session(game, settings.Seed);
        var play = session.PlayLevel();
        session.Win(play);
        session.VisitShopAndWheel();
        if (isWhole)
        {
            session.VisitOtherScreens();
            session.ChangeLevels();
        }

        return game.Readings;
    }

    /// <summary>The level alone, headless. The draw list is still built, for that is the game's work too.</summary>
    public static Readings MeasureLogic(HostSettings settings)
    {
        using var game = new TimedGame(Start(settings));
        new Session(game, settings.Seed).PlayLevel();
        return game.Readings;
    }

    private static GameStart Start(HostSettings settings) =>
        new() { DataFolder = settings.DataFolder, Seed = settings.Seed, HasAdverts = true };

    private Outcome PlayLevel()
    {
        game.Passage("level start", () =>
        {
            game.Step();
            game.WaitUntilPlayable();
            game.Profile.hasRated = true;
            game.LeaveAlone("level", settleSeconds: 4);
        });

        Outcome? play = null;
        game.Scene($"level {game.Profile.level}", () => play = new CarefulBot(game, seed).Play());
        return play!;
    }

    private void Win(Outcome play)
    {
        game.Passage("verdict", () => ReachWinPanel(play));
        game.Scene("win panel", () => game.LeaveAlone("win panel", settleSeconds: 4));
        game.Passage("home", () =>
        {
            game.Click<WinPanel>("Close");
            game.Run(4);
            game.CloseAdvert();
            if (game.IsShowing<StarterPackOfferPanel>())
            {
                game.Click<StarterPackOfferPanel>("Close");
            }

            game.LeaveAlone("home");
        });
    }

    /// <summary>
    /// Plays on after the first play as a player who wants the win does: a loss is refused its revive and played again,
    /// so that the win panel always stands over the model taken apart, never over one freshly built.
    /// </summary>
    internal void ReachWinPanel(Outcome play)
    {
        var level = game.Profile.level;
        game.Step();
        for (var replay = 1; play.Verdict != Verdict.Won; replay++)
        {
            if (play.Verdict != Verdict.Lost || replay > MostReplays)
            {
                var reasons = string.Concat(play.Reasons.Select(static reason => $"\n  {reason}"));
                throw new InvalidOperationException($"The careful bot did not clear level {level} ({play.Verdict}).{reasons}");
            }

            game.Click<RevivePanel>("Close");
            game.Click<LosePanel>("Retry");
            game.WaitUntilPlayable();
            play = new CarefulBot(game, unchecked(seed + replay)).Play();
        }

        game.WaitFor<WinPanel>();
        game.Run(0.3);
        game.CloseAdvert();
    }

    private void VisitShopAndWheel()
    {
        game.Scene("shop", () =>
        {
            game.Click<BottomPanel>("Shop");
            game.LeaveAlone("shop");
            game.Drag(new(540, 600), new(540, 1500), seconds: 1.5);
            game.Drag(new(540, 1500), new(540, 600), seconds: 1.5);
        });
        game.Scene("wheel", () =>
        {
            var wheel = game.Panel<LuckySpinPanel>();
            game.Click<BottomPanel>("Home");
            game.Call(() => wheel.Show());
            game.LeaveAlone("wheel");
            game.Click<LuckySpinPanel>("Spin");
            game.RunUntil(() => !wheel.IsSpinning);
            game.Run(4);
            game.Call(() => wheel.Hide());
        });
    }

    private void VisitOtherScreens()
    {
        Visit<DailyRewardPanel>("daily rewards", static panel => panel.Show());
        Visit<PiggyBankPanel>("piggy bank", static panel => panel.SetInfo(0));
        Visit<StarterPackOfferPanel>("starter offer", static panel => panel.Show());
        Visit<SettingPanel>("settings", static panel => panel.SetInfo(showButtons: false));
        Visit<RateMePanel>("rating", static panel => panel.Show());
        game.Passage("leaving home", () =>
        {
            game.Click("Play");
            game.WaitUntilPlayable();
        });
        Visit<GetBoosterPanel>("booster offer", static panel => panel.SetInfo(BoosterType.AddHole));
        game.Passage("losing", () =>
        {
            game.Call(() => game.Controller.OnFinishLevel(isWin: false));
            game.LeaveAlone("revive offer");
            game.Click<RevivePanel>("Close");
            game.WaitFor<LosePanel>();

            // The tune returns when the stinger ends, and that plays by the real clock.
            game.Run(1);
            game.RunUntil(() => !ServiceManager.Require<SoundHapticService>().soundSource.IsPlaying);
            game.LeaveAlone("lose panel");
            game.Click<LosePanel>("Retry");
            game.WaitUntilPlayable();
        });
    }

    private void Visit<TPanel>(string name, Action<TPanel> open)
        where TPanel : BaseUI => game.Passage(name, () =>
        {
            var panel = game.Panel<TPanel>();
            game.Call(() => open(panel));
            game.LeaveAlone(name, settleSeconds: 1.5);
            game.Call(() => panel.Hide());
            game.Run(0.5);
        });

    private void ChangeLevels() => game.Passage($"{LevelChanges} level changes", () =>
    {
        var levels = GameData.Get<LevelDatabase>();
        for (var change = 0; change < LevelChanges; change++)
        {
            // No player wins a level in the moment that it takes to prepare the next.
            var next = LevelCatalog.Files[levels.GetLevelIndex(game.Profile.level + 1)];
            game.TryRunUntil(() => next.IsPrepared, limitSeconds: 5);

            var old = game.Level;
            game.Profile.level++;
            game.Call(game.Controller.NextLevel);
            game.RunUntil(() => game.Controller.currentLevel is { } level && level != old);
            game.RunFrames(10);
            game.Readings.Resident.Add(Probe.ResidentMegabytes);
        }
    });
}
