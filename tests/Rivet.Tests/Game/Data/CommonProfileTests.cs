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

        profile.Info.UseResource(ResourceType.Coin, 3);
        profile.Save();
        profile.Load();

        Assert.Equal(-8, profile.Info.Resources[ResourceType.Coin]);
    }

    [Fact]
    public void A_save_ends_the_first_session_and_fixes_when_the_next_day_begins()
    {
        using var game = new BootedServices().Start();
        var profile = GameData.Profile<CommonProfile>();
        var start = profile.Info.curSessionStartTime;
        Assert.True(profile.Info.IsFirstSession());

        game.Headless.Calendar.Now = start.Date.AddDays(1).AddMinutes(-1);
        profile.Save();
        profile.Load();

        Assert.False(profile.Info.IsFirstSession());
        Assert.Equal((start, 1), (profile.Info.lastSessionStartTime, profile.Info.sessionCount));
        Assert.False(profile.IsNewDay(DateTimeWrapper.Now.AddSeconds(30)));
        Assert.True(profile.IsNewDay(DateTimeWrapper.Now.AddSeconds(61)));
    }
}
