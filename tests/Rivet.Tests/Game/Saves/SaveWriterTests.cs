/*
 * Checks that saves are written off the game's thread, that waiting saves are merged, and that a
 * save cut off after its commit is recovered at the next start. SaveSteps.Watcher is the lever: it
 * is called at the writer's steps, where a test can record them, block the writer or throw. It is
 * static, so whoever sets it clears it in a finally block. Saved brings the files level with the
 * game before a test takes its starting values, and Disk.CatchUp waits for the writer before files
 * are read.
 */
using System.Collections.Concurrent;
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Platform.Storage;
using Rivet.Playtest.Driving;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;
using Vornex.PlayerProfile;

namespace Rivet.Tests.Game.Saves;

public sealed class SaveWriterTests
{
    /// <summary>
    /// Cuts the number out of the decrypted text without parsing the record: from
    /// "Coin":700,"Gem":0} it takes what follows the key, up to the first comma or brace, and gets
    /// 700.
    /// </summary>
    private static int SavedCoins(TestGame game) =>
        int.Parse(SavedFiles.Read(game.DataFolder, nameof(CommonProfile)).Split("\"Coin\":")[1].Split(',', '}')[0]);

    [Fact]
    public void Frames_go_on_while_the_disk_holds_the_writer_and_the_saves_that_wait_go_down_merged_into_the_newest()
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        Saved();
        var before = SavedCoins(game);
        var gameThread = Environment.CurrentManagedThreadId;
        using var disk = new ManualResetEventSlim();
        var taken = new ConcurrentQueue<(int Thread, string Step)>();
        // The watcher notes the thread before it blocks, so the queue shows a step as soon as the
        // writer reaches it. A step on the game's thread is noted but not held, so that a wrong
        // thread shows up as a failed assertion and not as a hang.
        SaveSteps.Watcher = (step, path) =>
        {
            taken.Enqueue((Environment.CurrentManagedThreadId, $"{step} {Path.GetFileName(path)}"));
            if (Environment.CurrentManagedThreadId != gameThread)
            {
                // The limit lets the writer go on by itself if an assertion fails before the event
                // is set.
                disk.Wait(TimeSpan.FromSeconds(10));
            }
        };
        try
        {
            // The first save holds the writer at its first step; the two after it wait behind.
            foreach (var coins in new[] { 10, 20, 30 })
            {
                GameData.Player.AddResource(ResourceType.Coin, coins);
                game.RunFrames(30);
                // In the first round this waits until the writer has really been caught; later
                // rounds pass at once, since the queue is never emptied.
                Assert.True(SpinWait.SpinUntil(() => !taken.IsEmpty, TimeSpan.FromSeconds(10)));
            }

            // The 90 frames have run while the writer was still held, and the file still has the
            // old balance.
            Assert.False(disk.IsSet);
            Assert.Equal(before, SavedCoins(game));
            disk.Set();
            Disk.CatchUp();
        }
        finally
        {
            SaveSteps.Watcher = null;
        }

        Assert.Equal(before + 60, SavedCoins(game));
        Assert.DoesNotContain(taken, step => step.Thread == gameThread);
        // Three changes make two writes of the profile: the save that was held, and one for the
        // two that waited behind it. The balance of before + 60 shows that merging dropped none of
        // 10, 20 and 30.
        Assert.Equal(2, taken.Count(static step => step.Step == $"{SaveSteps.Renamed} {nameof(CommonProfile)}"));
    }

    // Cut right after its commit, as a kill would: the journal holds the save, and the files do not yet. The start that
    // cannot finish it, here for a folder in the way of a temporary file, reads the files as the journal has them.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_that_dies_after_a_save_s_commit_finds_all_of_that_save_at_the_next_start(bool canFinish)
    {
        var folder = Directory.CreateTempSubdirectory("rivet-").FullName;
        try
        {
            var (coins, hammers) = DieAfterCommit(folder);
            var obstacle = Path.Combine(folder, nameof(CommonProfile) + ".tmp");
            if (!canFinish)
            {
                Directory.CreateDirectory(obstacle);
            }

            // The constructor is used here and not TestGame.Start, so that the expected error can
            // be registered before the wait in which the game becomes playable.
            using var game = new TestGame(new GameStart { DataFolder = folder });
            game.Headless.ExpectError("could not be finished");
            game.WaitUntilPlayable();

            Assert.Equal(
                (coins + 40, hammers + 2),
                (GameData.Player.Resources[ResourceType.Coin], Boosters.GetBoosterCount(BoosterType.BreakPiece)));
            // The journal goes only when its save has reached the files. While the folder blocks
            // the temporary file it has to stay, as it is the sole complete copy of that save.
            Assert.Equal(canFinish, !File.Exists(Path.Combine(folder, SaveJournal.FileName)));
            if (!canFinish)
            {
                // With the obstacle gone, the next ordinary save writes the files and clears the
                // journal that was left over.
                Directory.Delete(obstacle);
                Saved();
                Assert.False(File.Exists(Path.Combine(folder, SaveJournal.FileName)));
                Assert.Equal(coins + 40, SavedCoins(game));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_data_folder_named_with_a_slash_at_its_end_is_saved_to()
    {
        var folder = Directory.CreateTempSubdirectory("rivet-").FullName;
        try
        {
            // The separator is added by hand because the path of the temporary folder comes
            // without one.
            using var game = TestGame.Start(new GameStart { DataFolder = folder + Path.DirectorySeparatorChar, SavedLevel = 3 });
            Saved();
            GameData.Player.AddResource(ResourceType.Coin, 40);
            var coins = GameData.Player.Resources[ResourceType.Coin];
            game.RunFrames(2);
            Disk.CatchUp();

            Assert.Equal(coins, SavedCoins(game));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The coins and the hammers that the game had before the save that it died in, after its commit.
    private static (int Coins, int Hammers) DieAfterCommit(string folder)
    {
        // Returns the amounts from before the fatal save, so the caller has to add 40 coins and 2
        // hammers to get what the journal holds.
        using var game = TestGame.Start(new GameStart { DataFolder = folder, SavedLevel = 3 });
        Saved();
        var (coins, hammers) = (GameData.Player.Resources[ResourceType.Coin], Boosters.GetBoosterCount(BoosterType.BreakPiece));
        game.Headless.ExpectError("Save failed");
        var last = "";
        SaveSteps.Watcher = (step, path) =>
        {
            // The commit is the rename of the journal, so the step after it is the first that can
            // be cut off. The previous step is compared before last is overwritten; the other way
            // round, the exception would come at the rename itself.
            var isAfterCommit = last == $"{SaveSteps.Renamed} {SaveJournal.FileName}";
            last = $"{step} {Path.GetFileName(path)}";
            if (Thread.CurrentThread.IsThreadPoolThread && isAfterCommit)
            {
                throw new IOException("Killed");
            }
        };
        try
        {
            GameData.Player.AddResource(ResourceType.Coin, 40);
            Boosters.AddBooster(BoosterType.BreakPiece, 2);
            game.RunFrames(2);
            Disk.CatchUp();
            // Both halves of the state are needed for the test to mean anything: the journal is
            // there, and the profile's own file does not have the new balance yet.
            Assert.True(File.Exists(Path.Combine(folder, SaveJournal.FileName)));
            Assert.NotEqual(coins + 40, SavedCoins(game));

            // The quit's save dies after its commit as well.
            game.Dispose();
        }
        finally
        {
            SaveSteps.Watcher = null;
        }

        return (coins, hammers);
    }

    /// <summary>
    /// Saves at once and waits until the disk has it, so that a balance read from the file
    /// afterwards equals the one in memory.
    /// </summary>
    private static void Saved()
    {
        var profiles = ServiceManager.Require<ProfileService>();
        profiles.isAutoSave = false;
        profiles.SaveProfileData();
        Disk.CatchUp();
    }

    private static BoosterService Boosters => ServiceManager.Require<BoosterService>();
}
