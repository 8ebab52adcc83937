/*
 * Writes a raw CommonProfile record to disk, starts the game services over it, and checks what
 * loading, saving and session counting make of the values. Where a test supplies its own record,
 * the file has to be written after BootedServices is constructed, which gives the path, and before
 * Start, which reads it. The Save and Load pairs then show what survives a second trip through the
 * file.
 */
using Rivet.Game.Data;
using Vornex.PlayerProfile;

namespace Rivet.Tests.Game.Data;

public sealed class CommonProfileTests
{
    [Theory]
    [InlineData("{}", 1, 0)]
    [InlineData("""{"level":-4,"Resources":null,"finishedTutorialLevels":null,"finishedFeatureTutorials":null}""", 1, 0)]
    [InlineData("""{"level":7,"Resources":{"Coin":30}}""", 7, 30)]
    public void A_record_with_gaps_is_made_whole(string saved, int level, int coins)
    {
        using var game = new BootedServices();
        new JsonSerializationFileMethod().SaveString(saved, game.PathOf("CommonProfile"), null, encrypted: true);

        game.Start();

        var player = GameData.Player;
        Assert.Equal((level, coins, 0), (player.level, player.Resources[ResourceType.Coin], player.Resources[ResourceType.Gem]));
        Assert.Empty(player.finishedTutorialLevels);
        Assert.Empty(player.finishedFeatureTutorials);
    }

    [Fact]
    public void A_balance_below_0_loads_as_it_was_saved()
    {
        using var game = new BootedServices();
        new JsonSerializationFileMethod().SaveString("""{"Resources":{"Coin":-5}}""", game.PathOf("CommonProfile"), null, true);
        game.Start();
        var profile = GameData.Profile<CommonProfile>();
        Assert.Equal(-5, profile.Info.Resources[ResourceType.Coin]);

        // Spending 3 from a balance of -5 gives -8, so neither the spending nor the reload that
        // follows lifts a balance to 0.
        profile.Info.UseResource(ResourceType.Coin, 3);
        profile.Save();
        profile.Load();

        Assert.Equal(-8, profile.Info.Resources[ResourceType.Coin]);
    }

    [Theory]
    [InlineData(0, -5)]
    [InlineData(int.MinValue, int.MinValue)]
    public void A_level_below_1_is_played_as_1_with_one_line_and_a_session_count_below_0_is_kept(int level, int sessions)
    {
        using var game = new BootedServices();
        var saved = $$"""{"level":{{level}},"sessionCount":{{sessions}}}""";
        new JsonSerializationFileMethod().SaveString(saved, game.PathOf("CommonProfile"), null, encrypted: true);
        game.Start();
        var profile = GameData.Profile<CommonProfile>();
        profile.Save();
        profile.Load();

        // One start, save and load raise the session count by one, from -5 to -4 for example,
        // while the level becomes 1.
        Assert.Equal((1, sessions + 1), (profile.Info.level, profile.Info.sessionCount));
        // The record is read at Start and again by Load, yet exactly one line about it may be
        // logged.
        var said = Assert.Single(
            game.Headless.LogLines, static line => line.Message.StartsWith("CommonProfile", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, said.Level);
        Assert.Equal($"CommonProfile held level {level}, which no level has; level 1 is played instead.", said.Message);
    }

    [Fact]
    public void A_save_ends_the_first_session_and_fixes_when_the_next_day_begins()
    {
        using var game = new BootedServices().Start();
        var profile = GameData.Profile<CommonProfile>();
        var start = profile.Info.curSessionStartTime;
        Assert.True(profile.Info.IsFirstSession());

        // The clock goes to 23:59 on the day the session started. Thirty seconds later is still
        // that day, while 61 seconds later is one second past midnight.
        game.Headless.Calendar.Now = start.Date.AddDays(1).AddMinutes(-1);
        profile.Save();
        profile.Load();

        Assert.False(profile.Info.IsFirstSession());
        Assert.Equal((start, 1), (profile.Info.lastSessionStartTime, profile.Info.sessionCount));
        Assert.False(profile.IsNewDay(DateTimeWrapper.Now.AddSeconds(30)));
        Assert.True(profile.IsNewDay(DateTimeWrapper.Now.AddSeconds(61)));
    }
}
