using System.Text.Json;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.UI;
using Rivet.Platform.Store;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Soaking;

/// <summary>One seed's play and abuse: a row of players, each of whom starts the game several times.</summary>
/// <param name="tamper">Runs after every frame, before the checks, so that a test can plant a fault.</param>
internal sealed class Soak(int seed, TimeSpan length, Action<GameDriver>? tamper = null)
{
    private const int FramesPerLook = 15;

    // Close together where the tutorials and the unlocks are; the last runs past the end of the levels.
    private static readonly int[] SavedLevels = [1, 2, 3, 4, 5, 6, 7, 9, 11, 14, 19, 29, 44, 59];
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    private readonly Random _random = new(seed);
    private readonly Journal _journal = new();

    public int Seed => seed;
    public TimeSpan Played => _journal.Played;
    public int Launches { get; private set; }
    public int Wins { get; private set; }
    public int Losses { get; private set; }

    /// <summary>How often the way back to a playable level was tried and found.</summary>
    public int Returns { get; private set; }

    /// <summary>Every screen that the game has, and whether it was seen.</summary>
    public Dictionary<string, bool> Screens { get; } = [];

    public Census LongestCensus { get; private set; } = new();

    /// <summary>The violation that ended the run, with what is needed to understand it; empty when there was none.</summary>
    public List<string> Failure { get; } = [];

    public void Run()
    {
        for (var turn = (long)(uint)seed; Played < length && Failure.Count == 0; turn += 5)
        {
            var level = SavedLevels[turn % SavedLevels.Length];
            _journal.Note($"a new player at level {level}");
            var start = new GameStart { Seed = _random.Next(), SavedLevel = level, HasAdverts = true, HasTutorials = true };
            using var game = new GameDriver(start);
            try
            {
                do
                {
                    PlayUntilQuitting(game);
                    OfferUpdateSometimes(game);
                    _journal.Note("quit and start again");
                    game.Restart();
                }
                while (Played < length && _random.Next(3) > 0);
            }
            catch (Exception failure)
            {
                Describe(failure, game);
            }
        }
    }

    private void PlayUntilQuitting(GameDriver game)
    {
        // Short runs quit at awkward moments; a leak shows only in a long one.
        var end = Played + TimeSpan.FromMinutes(_random.NextDouble() * _random.Next(8) switch { 0 => 90, < 4 => 5, _ => 0.5 });
        var (invariants, census) = (new Invariants(game), new Census());
        var player = new Player(game, _random, _journal);
        var mischief = new Mischief(game, player, _random, _journal);
        var lookout = new Lookout(game, Screens);
        game.Host.Log.MinimumLevel = LogLevel.Warning;
        game.AfterFrame = () =>
        {
            // Building the draw list changes nothing in the game, so a sample of frames is enough to find its faults.
            game.Host.Draws = ++_journal.Frames % FramesPerLook == 0;
            tamper?.Invoke(game);
            invariants.Check();
            if (game.Host.Draws)
            {
                lookout.Look();
            }
        };

        var nextCheck = Played + CheckInterval;
        while (Played < end && Played < length)
        {
            var mischiefShare = _random.Next(4) switch { 0 => 1, 1 => 0.4, _ => 0.03 };
            player.IsReckless = _random.Next(5) == 0;
            for (var moves = _random.Next(10, 60); moves > 0 && Played < end; moves--)
            {
                (_random.NextDouble() < mischiefShare ? mischief.Strike : (Action)player.Move)();
            }

            if (Played > nextCheck)
            {
                ReturnToPlay(player);

                // Going home gives the level up, and levels must also be played to their end.
                if (_random.Next(3) == 0 && player.TryGoHome())
                {
                    census.Take(game.Host);
                }
                else if (_random.Next(10) == 0 && game.State == GameState.Playing)
                {
                    OpenBackRoom(game);
                }

                nextCheck = Played + CheckInterval;
            }
        }

        (Launches, Wins, Losses) = (Launches + 1, Wins + invariants.Wins, Losses + invariants.Losses);
        LongestCensus = census.Count > LongestCensus.Count ? census : LongestCensus;
    }

    // No click of a player's leads to these two screens.
    private void OpenBackRoom(GameDriver game)
    {
        if (_random.Next(2) == 0)
        {
            _journal.Note("open the session info");
            game.Panel<SessionInfoPanel>().Show();
        }
        else
        {
            _journal.Note("start the level behind the loading screen");
            game.Controller.StartLevel(game.Profile.level, showLoading: true);
        }
    }

    private void OfferUpdateSometimes(GameDriver game)
    {
        if (_random.Next(6) == 0)
        {
            var listing = new { versionCode = 1000 + Launches, totalBytes = 48_000_000, downloadFails = _random.Next(3) == 0 };
            _journal.Note($"the store offers {listing}");
            File.WriteAllText(Path.Combine(game.DataFolder, LocalStore.FileName), JsonSerializer.Serialize(listing));
        }
    }

    // A level counts as playable when a click has taken a screw out of it.
    private void ReturnToPlay(Player player)
    {
        var (deadline, taken) = (Played + Patience, player.ScrewsTaken);
        while (player.ScrewsTaken == taken)
        {
            if (Played > deadline)
            {
                throw new Violation($"No playable level was reached in {Patience.TotalSeconds} s of clicking.");
            }

            player.Move();
        }

        Returns++;
    }

    private void Describe(Exception failure, GameDriver game)
    {
        Failure.Add($@"Seed {seed} at {Played:hh\:mm\:ss\.ff}: {failure.Message}");
        if (failure is not Violation)
        {
            Failure.AddRange(failure.GetBaseException().StackTrace?.Split('\n', StringSplitOptions.TrimEntries).Take(8) ?? []);
        }

        if (!game.Host.HasQuit)
        {
            Failure.Add($"Level {SavedProfile.Current?.level}, {GameController.Instance?.currentState}");
            Failure.Add($"On screen: {string.Join(", ", new Lookout(game, []).Showing)}. {game.DescribeClickables()}");
        }

        Failure.AddRange(_journal.Recent);
        Failure.Add($"Replay: soak --seed {seed} --seeds 1 --minutes {(int)Played.TotalMinutes + 1}");
    }
}
