/*
 * Checks that a spoilt save file neither stops the game nor harms the other files. One test
 * crosses the saved files with the kinds of damage, plays a level, opens the feature panels and
 * restarts; the other renames one member in an otherwise whole file and expects the old bytes to
 * be kept beside it as a .damaged copy. Both write the files after the game is constructed but
 * before they run it, so that the start-up meets them. Reach carries the long test past whatever
 * panel is in the way.
 */
using System.Text;
using Rivet.Game.Boosters;
using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.LuckySpin;
using Rivet.Game.PiggyBank;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;
using Vornex.PlayerProfile;
using Vornex.UI;

namespace Rivet.Tests.Game.Saves;

public sealed class DamagedFileTests
{
    // The remote list of milestones logs its reader's own message before its own line.
    private static readonly string[] Complaints =
    [
        "Load failed", "is ignored", "Difficulty Level milestone not found", "Remote DifficultyDecrease", "JSON integer",
        "Cannot deserialize",
    ];

    /// <summary>
    /// Pairs each saved file with each kind of damage, so a new entry in either joins the test by
    /// itself.
    /// </summary>
    public static MatrixTheoryData<string, Damage> Cases => new(SavedFiles.All.Keys, Enum.GetValues<Damage>());

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_leaves_the_game_playable_and_the_other_files_unharmed(string file, Damage damage)
    {
        var options = new GameOptions { Levels = static () => LevelCatalog.FromTexts([Fixtures.OnePlate]) };
        using var game = new TestGame(new GameStart { HasAdverts = true, Options = options });
        game.Host.Draws = false;
        Array.ForEach(Complaints, game.Headless.ExpectError);
        SavedFiles.Write(game.DataFolder, Time.LocalNow, file, damage);

        Reach(game, () => GameController.Instance?.currentState is GameState.Playing && game.CanClick("Boosters/Hammer"));
        game.Run(2);
        // Asked again after 2 seconds, since an offer may open over a level that already looked
        // ready.
        Reach(game, () => game.CanClick("Boosters/Hammer"));
        game.WaitUntilPlayable();
        game.Win();
        Reach(game, () => game.IsShowing<HomePanel>() && !game.IsShowing<WinPanel>());
        Visit<DailyRewardPanel>(game, "Daily", GameFeatureType.DailyRewards);
        Visit<LuckySpinPanel>(game, "Bar/Spin", GameFeatureType.LuckySpin);
        Visit<PiggyBankPanel>(game, "Piggy", GameFeatureType.PiggyBank);
        Visit<ShopPanel>(game, "Tabs/Shop", GameFeatureType.Shop);

        // A damaged record can hold negative counts, as with Lowest; none may be left as a stock
        // once the game has loaded and played.
        Assert.All(GameData.Profile<BoosterProfile>().Info.Values, static stock => Assert.True(stock >= 0));

        // The start-up's one more session wraps no count round.
        Assert.NotEqual(int.MinValue, game.Profile.sessionCount);
        game.Restart();
        Assert.All(SavedFiles.All.Where(other => other.Key != file), other =>
            Assert.Contains(other.Value.Mark.Trim(), SavedFiles.Read(game.DataFolder, other.Key)));
        // This passes on an empty list too: a damaged file may go without a copy, but a copy of
        // any other file fails the test.
        Assert.All(Directory.GetFiles(game.DataFolder, "*.damaged"), path =>
            Assert.Equal(file, Path.GetFileNameWithoutExtension(path)));
    }

    [Theory]
    [InlineData("CommonProfile", "level", "leuel")]
    [InlineData("CommonProfile", "Resources", "Qesources")]
    [InlineData("ShopProfile", "isNoAds", "isNoAdc")]
    [InlineData("ShopProfile", "boughtPackages", "bovghtPackages")]
    public void A_flipped_bit_in_a_member_name_keeps_the_file_as_it_was_before_the_next_save(
        string file, string member, string flipped)
    {
        using var game = new TestGame(new GameStart());
        game.Host.Draws = false;
        SavedFiles.Write(game.DataFolder, Time.LocalNow, "", Damage.Empty);
        var path = Path.Combine(game.DataFolder, file);
        // The quotes confine the change to the whole name, so longer names that contain it stay as
        // they are.
        var text = SavedFiles.Read(game.DataFolder, file).Replace($"\"{member}\"", $"\"{flipped}\"", StringComparison.Ordinal);
        var bytes = Encoding.ASCII.GetBytes(text);
        // Encrypts in place: the same array goes to disk here and is compared with the kept copy
        // at the end.
        Encryption.Encrypt(bytes);
        File.WriteAllBytes(path, bytes);

        game.WaitUntilPlayable();
        var warning = Assert.Single(game.Headless.LogLines, line => line.Message.StartsWith(file, StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains($"{file} holds members that its record does not know, \"{flipped}\"", warning.Message);
        Assert.EndsWith($"it was kept as it was in {file}.damaged.", warning.Message);
        // After the restart the unknown name must be gone from the saved file, the copy must still
        // hold the first bytes, and no second copy may have appeared.
        game.Restart();
        game.WaitUntilPlayable();

        Assert.Equal(bytes, File.ReadAllBytes(path + ".damaged"));
        Assert.DoesNotContain(flipped, SavedFiles.Read(game.DataFolder, file));
        Assert.Equal([path + ".damaged"], Directory.GetFiles(game.DataFolder, "*.damaged"));
    }

    private static void Visit<TPanel>(TestGame game, string button, GameFeatureType feature)
        where TPanel : BaseUI
    {
        // A player whose level was lost has to earn the features again.
        if (game.Profile.level >= game.Config.GetLevelUnlock(feature))
        {
            // On the way to the button this also closes the panel that the visit before left open.
            Reach(game, () => game.CanClick(button));
            game.Click(button);
            game.WaitFor<TPanel>();
            game.Run(1.1);
        }
    }

    // Turns down whatever is in the way: adverts, updates, the rating, the win panel, offers.
    private static void Reach(TestGame game, Func<bool> isThere) => game.RunUntil(() =>
    {
        // Each round lets time pass, then checks, and only then taps, so nothing more is closed
        // once the goal is reached. With one tap a round, stacked panels go one by one.
        game.Run(0.25);
        game.CloseAdvert();
        if (isThere())
        {
            return true;
        }

        if (game.Clickables.Find(static control => control.Name is "Close" or "No thanks" or "Not now") is { } way)
        {
            game.Click(way);
        }

        return false;
    });
}
