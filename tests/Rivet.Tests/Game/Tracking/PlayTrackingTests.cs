/*
 * Plays short levels in a test game and compares the events that tracking leaves behind, then
 * checks how the analytics file copes when it cannot be used. The event tests read lines through
 * Reported.Take, which hands out each line once, so the order of the calls decides what a later
 * assertion can see. The file tests put an obstacle at the analytics path before the game or the
 * writer first needs it, and then count error lines or look at what became of the obstacle.
 */
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.Tracking;
using Rivet.Platform.Analytics;
using Rivet.Playtest.Driving;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;
using Vornex.PlayerProfile;

namespace Rivet.Tests.Game.Tracking;

public class PlayTrackingTests
{
    [Fact]
    public void A_first_launch_and_a_won_level_leave_exactly_their_events()
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        game.Run(2);
        game.Win();

        // Compares the whole list, so an additional event or a changed order fails as well as a
        // missing one.
        Assert.Equal(
            [
                "analytics user_property {'is_developer':'False'}",
                "app_events activate_app {}",
                "analytics start_level {'level':'1'}",
                "analytics win_level {'level':'1'}",
            ],
            Reported.Take());
    }

    [Fact]
    public void Each_wave_reports_its_start()
    {
        using var game = TestGame.Start(Fixtures.TwoWaves);
        game.Run(2);
        game.Win();

        // With more than one wave the level label gains the wave number: 1_1 and 1_2 instead of
        // the plain 1 of a single-wave level.
        Assert.Equal(["analytics start_level {'level':'1_1'}", "analytics start_level {'level':'1_2'}"], Take("start_level"));
    }

    [Fact]
    public void A_loss_and_the_boosters_that_the_player_uses_are_reported()
    {
        using var game = TestGame.Start(Fixtures.ManyColours);
        var boosters = ServiceManager.Require<BoosterService>();
        // Asks for 999 without force and is turned down, so it must not be reported. The forced
        // call after it gives the single booster_use line.
        boosters.TryUseBooster(BoosterType.AddHole, BoosterTriggerSource.User, forceUse: false, boosterCount: 999);
        boosters.TryUseBooster(BoosterType.AddHole, BoosterTriggerSource.User, forceUse: true, boosterCount: 1);
        game.Run(2);
        // This Take also uses up the start_level line, which is why the check for "level" further
        // down finds only the loss.
        Assert.Equal(["analytics booster_use {'booster_type':'Drill','level':'1'}"], Take("booster"));

        game.Lose();
        // A booster_use line carries a level parameter and would match "level". Its absence from
        // the next assertion shows that a booster triggered by a revive is not reported.
        boosters.TryUseBooster(BoosterType.AddBoxSlot, BoosterTriggerSource.Revive, forceUse: true, boosterCount: 1);
        Assert.Equal(["analytics lose_level {'level':'1'}"], Take("level"));
    }

    [Fact]
    public void A_level_milestone_is_sent_once_per_install()
    {
        using var game = TestGame.Start(Fixtures.OnePlate, savedLevel: 5);
        game.Run(2);
        // The trailing underscore leaves out the ordinary start_level event. After the restart the
        // shorter word matches both kinds, so finding one line there proves that the milestone was
        // not sent again.
        Assert.Equal(
            ["analytics start_level_5 {}", "attribution start_level_5 {}", "app_events start_level_5 {}"], Take("start_level_"));

        game.Restart();
        game.WaitUntilPlayable();
        game.Run(2);
        Assert.Equal(["analytics start_level {'level':'5'}"], Take("start_level"));
    }

    [Fact]
    public void A_loaded_record_without_its_list_gets_an_empty_one()
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        var profile = GameData.Profile<TrackingProfile>();
        // Writes a record whose list is null to the path that the profile loads from. The count of
        // 4 shows that this record was really read and not replaced by a default one.
        new JsonSerializationFileMethod().SaveString(
            """{"interAdsCount":4,"trackedLevels":null}""", profile.GetFullPath(), null, encrypted: true);
        profile.Load();

        Assert.Equal(4, profile.Info.interAdsCount);
        Assert.Empty(profile.Info.trackedLevels);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_log_line()
    {
        using var game = new TestGame(new GameStart());
        // FileShare.None makes other attempts to open the file fail while the stream lives. It is
        // taken before the game becomes playable, so the writer meets the lock from the start.
        using var heldByAnother = new FileStream(Reported.FilePath, FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        game.Headless.ExpectError("analytics.jsonl");
        game.WaitUntilPlayable();
        game.Run(2);
        game.Win();
        // Comes before the count so that writing still under way can add its error. Several events
        // were sent, yet only one error line may result.
        Disk.CatchUpAnalytics();

        Assert.Single(game.Headless.LogLines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_told_when_the_writer_finds_it_out_after_the_last_event()
    {
        using var headless = new HeadlessHost();
        var path = Path.Combine(headless.Host.Settings.DataFolder, AnalyticsFile.FileName);
        using var heldByAnother = new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        headless.ExpectError(AnalyticsFile.FileName);
        var analytics = headless.Host.Local<AnalyticsFile>();

        // The only event, so no later write can carry the news of the failure. The wait must
        // succeed although the file cannot be opened, and the error must be in the log by then.
        analytics.Write("analytics", "only_event", []);
        Assert.True(analytics.WaitUntilWritten(TimeSpan.FromSeconds(30)));

        Assert.Single(headless.LogLines, line => line.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("link")]
    [InlineData("folder")]
    public void Events_go_to_a_new_file_and_never_through_what_stood_in_its_place(string kind)
    {
        using var game = new TestGame(new GameStart());
        // Both rows lead to an expected error, which is announced before the game meets the
        // obstacle.
        game.Headless.ExpectError("analytics.jsonl was");
        var outside = Path.GetTempFileName();
        File.WriteAllText(outside, "{\"kept\": true}\n");
        try
        {
            if (kind == "link")
            {
                File.CreateSymbolicLink(Reported.FilePath, outside);
            }
            else
            {
                Directory.CreateDirectory(Reported.FilePath);
            }

            game.WaitUntilPlayable();
            game.Run(2);
            game.Win();

            // In the link row a writer that followed the link would have added its events to this
            // outside file. Unchanged text proves that it did not.
            Assert.Equal("{\"kept\": true}\n", File.ReadAllText(outside));
            // Only the folder row leaves a directory under the .damaged name, while the log names
            // that path in both rows.
            Assert.Equal(kind == "folder", Directory.Exists(Reported.FilePath + ".damaged"));
            Assert.Contains(Reported.Take(), static line => line.Contains("start_level"));
            Assert.Single(game.Headless.LogLines, static line => line.Message.Contains("analytics.jsonl.damaged"));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    /// <summary>
    /// Takes every waiting line and keeps those with the word. The lines that do not match are used
    /// up too and cannot be asked for later.
    /// </summary>
    private static IEnumerable<string> Take(string word) => Reported.Take().Where(line => line.Contains(word));
}
