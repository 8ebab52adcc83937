/*
 * Writes one profile record into the data folder, lets the game load it, and checks both the value
 * the game keeps and what it logs. Load prepares the game for both theories. One hands in a record
 * with an impossible value and expects exactly one warning; the other takes the sound templates of
 * SavedFiles and expects no line about that record. The private properties read the loaded
 * profiles from GameData, so they are of use only once Load has returned.
 */
using Rivet.Game.Boosters;
using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.LuckySpin;
using Rivet.Game.PiggyBank;
using Rivet.Tests.Support;
using Vornex.PlayerProfile;

namespace Rivet.Tests.Game.Saves;

/// <summary>A loaded value that the game cannot go on from is put right, and never without a line that says so.</summary>
public sealed class RepairedRecordTests
{
    [Theory]
    [InlineData("BoosterProfile", """{"AddHole":-3,"BreakPiece":1}""", "BoosterProfile held -3 of AddHole; none are kept instead.")]
    [InlineData("LuckySpinProfile", """{"eventState":1,"spinCount":7}""", "LuckySpinProfile held 7 spins, which no cycle gives; 3 are kept instead.")]
    [InlineData("LuckySpinProfile", """{"eventState":1,"spinCount":-2}""", "LuckySpinProfile held -2 spins, which no cycle gives; 0 are kept instead.")]
    [InlineData("LuckySpinProfile", """{"eventState":3,"spinCount":2}""", "LuckySpinProfile held the state Full, which the wheel never takes; it runs instead.")]
    [InlineData("PiggyBankProfile", """{"eventState":1,"totalCoins":250}""", "PiggyBankProfile held 250 coins, which the bank cannot hold; 100 are kept instead.")]
    [InlineData("PiggyBankProfile", """{"eventState":2,"totalCoins":40}""", "PiggyBankProfile held 40 coins in the state Finished, where no bank keeps any; it starts again, empty.")]
    [InlineData("DailyRewardProfile", """{"adsItemMilestone":-1}""", "DailyRewardProfile held the advert milestone -1, before the first; 0 is kept instead.")]
    [InlineData("DailyRewardProfile", """{"itemProfiles":[{"state":0}]}""", "DailyRewardProfile held row 1 in the state Unavailable, which it cannot be in; it starts afresh.")]
    public void A_value_put_right_on_loading_is_named_in_one_line(string file, string saved, string said)
    {
        using var game = Load(file, saved);

        // Single fails on a second line as well as on none, and lines that do not begin with the
        // record's name are left out of the count.
        var line = Assert.Single(game.Headless.LogLines, line => line.Message.StartsWith(file, StringComparison.Ordinal));
        Assert.Equal((LogLevel.Warning, said), (line.Level, line.Message));
        // One tuple serves every case, because each Min or Max turns a bound into an equality:
        // Max(spinCount, 3) is 3 only when at most 3 spins are kept, and Min(spinCount, 0) is 0
        // only when the count is not negative. Profiles that the case did not touch have to be
        // within the bounds too.
        Assert.Equal(
            (0, 3, 0, 100, 0, RewardItemState.Available),
            (Math.Min(Boosters[BoosterType.AddHole], 0), Math.Max(Spins.spinCount, 3), Math.Min(Spins.spinCount, 0),
                Math.Max(Bank.totalCoins, 100), Math.Min(Daily.adsItemMilestone, 0), Daily.itemProfiles[0].state));
    }

    [Theory]
    [InlineData("BoosterProfile")]
    [InlineData("LuckySpinProfile")]
    [InlineData("PiggyBankProfile")]
    [InlineData("DailyRewardProfile")]
    public void A_sound_record_loads_without_a_word(string file)
    {
        // The templates hold bare words where numbers belong, so they are JSON only after these
        // replacements; 1 and 3 are the states Occurring and Full.
        using var game = Load(file, SavedFiles.All[file].Text.Replace("TODAY", $"{DateTime.Now:s}", StringComparison.Ordinal)
            .Replace("OCCURRING", "1", StringComparison.Ordinal).Replace("FULL", "3", StringComparison.Ordinal));

        Assert.DoesNotContain(game.Headless.LogLines, line => line.Message.StartsWith(file, StringComparison.Ordinal));
    }

    private static Dictionary<BoosterType, int> Boosters => GameData.Profile<BoosterProfile>().Info;

    private static LuckySpinProfileInfo Spins => GameData.Profile<LuckySpinProfile>().Info;

    private static PiggyBankProfileInfo Bank => GameData.Profile<PiggyBankProfile>().Info;

    private static DailyRewardProfileInfo Daily => GameData.Profile<DailyRewardProfile>().Info;

    private static TestGame Load(string file, string saved)
    {
        // The text goes to disk after Restart and before WaitUntilPlayable. Written any earlier,
        // it could be overwritten by a save of the first run; any later, the load would miss it.
        var game = TestGame.Start(Fixtures.OnePlate);
        game.Restart();
        new JsonSerializationFileMethod().SaveString(saved, Path.Combine(game.DataFolder, file), null, encrypted: true);
        game.WaitUntilPlayable();
        return game;
    }
}
