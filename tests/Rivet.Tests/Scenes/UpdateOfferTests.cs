/*
 * Plays launches of a headless game against files in its data folder, and checks which update
 * sheets appear and what damaged files cost. Put or a direct write has to come before
 * PlayAndDecline, which starts the game up, swaps in a scripted view, declines any offer and
 * returns the sheets of that launch. Files outlast Restart, so one test can follow a declined
 * version over many launches.
 */
using System.Text;
using System.Text.Json;
using Rivet.Platform.Preferences;
using Rivet.Platform.RemoteValues;
using Rivet.Platform.Store;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;
using Vornex.InAppUpdate;

namespace Rivet.Tests.Scenes;

public sealed class UpdateOfferTests
{
    private const string Version120 = """{"versionCode": 120}""";

    [Fact]
    public void A_declined_version_returns_every_third_launch_four_times_in_all_and_a_new_one_at_once()
    {
        using var game = NewGame();
        Put(game, LocalStore.FileName, Version120);
        List<int> offers = [];
        // Thirteen launches reach one turn past the last offer: after 1, 4, 7 and 10 the next
        // would be 13, which must stay silent. The final restart leaves the game ready for launch
        // 14, where version 121 is offered without waiting for a third launch.
        for (var launch = 1; launch <= 13; launch++)
        {
            if (PlayAndDecline(game).Count > 0)
            {
                offers.Add(launch);
            }

            game.Restart();
        }

        Assert.Equal([1, 4, 7, 10], offers);
        Put(game, LocalStore.FileName, """{"versionCode": 121}""");
        Assert.Equal(["flexible 121"], PlayAndDecline(game));
    }

    /// <summary>
    /// No store file means no offer, and neither does policy 0 even with a version in the store.
    /// Policy 2 gives the immediate sheet, and policy 1 the flexible one, here in the editor too.
    /// </summary>
    [Theory]
    [InlineData(null, 1, false, "")]
    [InlineData(Version120, 0, false, "")]
    [InlineData(Version120, 2, false, "immediate 120")]
    [InlineData(Version120, 1, true, "flexible 120")]
    public void The_store_and_the_remote_policy_decide_the_offer(string? store, int type, bool isEditor, string expected)
    {
        using var game = NewGame(isEditor);
        Put(game, LocalRemoteValues.FileName, $$"""{"iau_type": {{type}}}""");
        if (store is not null)
        {
            Put(game, LocalStore.FileName, store);
        }

        // Joining the sheets turns an empty list into the empty text expected, and makes a second
        // sheet fail the comparison.
        Assert.Equal(expected, string.Concat(PlayAndDecline(game)));
    }

    [Theory]
    [InlineData(LocalStore.FileName)]
    [InlineData(LocalPreferences.FileName)]
    public void A_malformed_file_costs_the_game_one_line(string fileName)
    {
        using var game = NewGame();
        Put(game, fileName, "{ not json");
        game.Headless.ExpectError(fileName);

        Assert.Empty(PlayAndDecline(game));
        Assert.Single(game.Headless.LogLines, line => line.Message.Contains(fileName));
    }

    // Each character is one byte, so that a file may hold bytes that are not UTF-8; no bytes at all stand for a folder.
    [Theory]
    [InlineData(LocalPreferences.FileName, """{"ask_update_coun4": 3}""", "holds keys that nothing asks for, \"ask_update_coun4\"")]
    [InlineData(LocalPreferences.FileName, """{"Ask_update_count": 3}""", "holds keys that nothing asks for, \"Ask_update_count\"")]
    [InlineData(LocalPreferences.FileName, "{\"\u00FFask_update_count\": 3}", "is ignored: It is not UTF-8 text from byte 2 on.")]
    [InlineData(LocalPreferences.FileName, null, "is ignored: It is a folder.")]
    [InlineData(LocalStore.FileName, "{\"versionCode\": 120, \"\u00FFpriority\": 1}", "is ignored: It is not UTF-8 text")]
    [InlineData(LocalStore.FileName, null, "is ignored: It is a folder.")]
    [InlineData(LocalRemoteValues.FileName, "{\"iau_type\": 2, \"x\": \"\u00FE\"}", "is ignored: It is not UTF-8 text")]
    [InlineData(LocalRemoteValues.FileName, null, "is ignored: It is a folder.")]
    public void A_damaged_file_costs_one_line_and_is_kept_as_it_was(string fileName, string? bytes, string complaint)
    {
        using var game = NewGame();
        var path = Path.Combine(game.DataFolder, fileName);
        if (bytes is null)
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            File.WriteAllBytes(path, Encoding.Latin1.GetBytes(bytes));
        }

        game.Headless.ExpectError(fileName);
        PlayAndDecline(game);
        // Kept before the restart, because the checks below look at the log of each run
        // separately.
        var firstRun = game.Headless;
        game.Restart();
        // This allows an error without demanding one: for the preferences file, the check further
        // down requires that the second run logs nothing about it.
        game.Headless.ExpectError(fileName);
        game.WaitUntilPlayable();

        Assert.Contains(complaint, Assert.Single(firstRun.LogLines, line => line.Message.Contains(fileName)).Message);
        // Only the preferences are written back by the game, so the damaged ones move aside under
        // a new name. The other two files must stay where they are, unchanged.
        var isWritten = fileName == LocalPreferences.FileName;
        var kept = isWritten ? path + ".damaged" : path;
        // File.Exists is false for a folder, so both sides are null in that case; the next check
        // makes sure that the folder is still there.
        Assert.Equal(bytes is null ? null : Encoding.Latin1.GetBytes(bytes), File.Exists(kept) ? File.ReadAllBytes(kept) : null);
        Assert.True(Path.Exists(kept));
        if (isWritten)
        {
            Assert.DoesNotContain(game.Headless.LogLines, line => line.Message.Contains(fileName));
            using var saved = JsonDocument.Parse(File.ReadAllBytes(path));
            // The new file holds just these four keys, so a misspelt key from the damaged one is
            // not carried over.
            Assert.Equal(
                ["ask_update_count", "last_check_version_code", "last_update_success", "session_from_last_show_update"],
                saved.RootElement.EnumerateObject().Select(static member => member.Name).Order());
        }
    }

    private static TestGame NewGame(bool isEditor = false) => new(new GameStart
    {
        Options = new GameOptions { Levels = () => LevelCatalog.FromTexts([Fixtures.ManyColours]) },
        Adjust = settings => settings with { IsEditor = isEditor },
    });

    private static void Put(TestGame game, string fileName, string text) =>
        File.WriteAllText(Path.Combine(game.DataFolder, fileName), text);

    private static List<string> PlayAndDecline(TestGame game)
    {
        // A new view for each launch keeps the sheets of earlier launches out of the result.
        var view = new ScriptedStoreView();
        game.RunUntil(() => ServiceManager.Get<InAppUpdateService>() is not null);
        // The view goes in once the update service exists and before the game is playable, so that
        // it is in place for the offer.
        StoreSheets.View = view;
        game.WaitUntilPlayable();
        game.Run(1);
        // Answer is null on a launch without an offer. The two frames after it let the game act on
        // the refusal before a caller restarts it.
        view.Answer?.Invoke(false);
        game.RunFrames(2);
        return view.Sheets;
    }
}
