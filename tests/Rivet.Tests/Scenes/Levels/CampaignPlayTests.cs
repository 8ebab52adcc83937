/*
 * Plays campaign levels in a headless game and compares what the player sees with the level data.
 * Each test starts its own game at a saved level number, counted from one, and then reads the
 * level or the in-game panel. The last test needs no game: it paints the catalogue's icons and
 * inspects their pixels.
 */
using Rivet.Game.Data;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;

namespace Rivet.Tests.Scenes.Levels;

public sealed class CampaignPlayTests
{
    private static InGamePanel Display => UIMainManager.Panel<InGamePanel>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_jar_is_full_at_the_end_of_a_cleanly_won_level(bool hasWaves)
    {
        // Skips the files whose having several waves differs from what is asked, so the count plus
        // one is the number of the first that matches. If the first six have one wave and the
        // seventh has two, true gives 6 + 1 = 7.
        var level = LevelCatalog.Files.TakeWhile(file => file.Blueprint.Waves.Count > 1 != hasWaves).Count() + 1;
        using var game = TestGame.Start(new GameStart { SavedLevel = level });

        game.Win();
        game.RunUntil(static () => Display.progressImg.FillAmount == 1, limitSeconds: 3);
        // The text is read a second after the bar has filled, so it must have caught up by then
        // and stayed there.
        game.Run(1);

        Assert.Equal("100%", Display.progressTxt.Value);
    }

    [Theory]
    [InlineData(60, 60)]
    [InlineData(61, 11)]
    [InlineData(110, 60)]
    [InlineData(111, 1)]
    public void After_the_sixtieth_level_comes_the_eleventh_under_a_new_number(int level, int played)
    {
        // The sixty levels are the same plate but for the seed, which therefore tells which text
        // was loaded.
        string[] texts = [.. Enumerable.Range(1, 60).Select(static number => $"seed {number}\n{Fixtures.OnePlate}")];
        using var game = TestGame.Start(texts, savedLevel: level);

        // The level played and the number shown part ways after 60: at 61 the game loads 61 - 50 =
        // 11 but still shows 61.
        Assert.Equal((played, $"Level: {level}"), (game.Level.seed, Display.levelTxt.Value));
        Assert.Same(
            GameData.Get<LevelDatabase>().levelMetaDatas[played - 1].icon, Display.levelIconProgress.levelPoints[2].icon.Sprite);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_levels_have_bright_colours_at_every_play(int level)
    {
        using var game = TestGame.Start(new GameStart { SavedLevel = level });

        // One play can speak for all of them only if the colours come from the seed; without it a
        // lucky draw would pass.
        Assert.True(game.Level.useSeed);
        Assert.All(game.Level.usedColorIndexes,
            static colour => Assert.DoesNotMatch("(?i)brown|gr[ae]y", Palette.ScrewNames[colour]));
    }

    [Fact]
    public void Every_level_has_an_icon_of_its_own_that_is_neither_faint_nor_cut_off()
    {
        var icons = LevelCatalog.Files.Select(static file => file.Icon.Paint!()).ToList();

        // Arrays compare by reference, so the pixels are turned into strings to compare them by
        // content.
        Assert.Distinct(icons.Select(static icon => Convert.ToBase64String(icon.Pixels)));
        Assert.All(icons, static icon =>
        {
            // A pixel takes four bytes and the fourth tells whether it is inked: for pixel 10 that
            // is byte 43.
            var inked = Enumerable.Range(0, icon.Side * icon.Side).Where(index => icon.Pixels[index * 4 + 3] > 0).ToList();
            Assert.True(inked.Count > icon.Side * icon.Side / 8);
            // Ink in the first column, where the index divides evenly by the side, or in the first
            // row counts as cut off.
            Assert.DoesNotContain(inked, index => index % icon.Side == 0 || index < icon.Side);
        });
    }
}
