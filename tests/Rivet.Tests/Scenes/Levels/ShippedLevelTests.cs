using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Playtest.Bots;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;

namespace Rivet.Tests.Scenes.Levels;

public sealed class ShippedLevelTests
{
    public static TheoryData<string> FileNames => [.. LevelCatalog.Files.Select(file => file.FileName)];

    [Theory]
    [MemberData(nameof(FileNames))]
    public void A_shipped_level_loads(string fileName) =>
        Assert.NotEmpty(LevelCatalog.Files.Single(file => file.FileName == fileName).Blueprint.Waves);

    [Fact]
    public void Easing_one_copy_of_a_level_leaves_the_next_as_authored()
    {
        using var host = new HeadlessHost();
        var template = LevelCatalog
            .FromTexts("name Slab\ncolours 1 1\nweights 100: 60 40\npiece slab\nbox oak 8,1,8\nscrews top -2/0/2,-2/2")
            .GetLevel(1);
        template.Instantiate().DecreaseDifficulty(50);

        Level copy = template.Instantiate();
        Assert.Equal([60, 40], copy.progressBoxColorRateByDifficulty[0].colorRates);
        Assert.Equal(6, copy.waves[0].pieces[0].screwPoints.Count);
    }

    // Plays in which a freed piece used to come to rest over the screws that were left, when the player only taps: a throw
    // that met a tablet hanging in the way, a seat thrown over the legs, a windscreen thrown into the exhaust.
    [Theory]
    [InlineData("05-tractor.level", 75)]
    [InlineData("17-ziggurat.level", 2)]
    [InlineData("17-ziggurat.level", 9)]
    [InlineData("57-elephant.level", 0)]
    public void A_freed_piece_clears_the_screws_of_a_level_played_by_taps_alone(string fileName, int seed)
    {
        var file = LevelCatalog.Files.Single(file => file.FileName == fileName);
        using var game = TestGame.Start(new GameStart
        {
            Options = new GameOptions
            {
                Levels = () => LevelCatalog.Of([file]),
                Configure = config =>
                {
                    config.autoRotate = false;
                    PatientBot.MakeRoom(config, file.Blueprint.Waves.Sum(wave => wave.ScrewCount));
                },
            },
        });
        var random = new Random(seed);
        while (!game.HasVerdict)
        {
            // A piece that is still falling may cover a screw for a moment, and a new wave takes a moment to come.
            var free = Array.Empty<Screw>();
            Assert.True(
                game.TryRunUntil(
                    () => game.HasVerdict || (free = [.. game.Screws.Where(static screw => screw.CanTakeOut())]).Length > 0, 3),
                $"Nothing can be taken out: {string.Join(", ", game.Wave.pieces.Where(static piece => piece.state == PieceState.Detached).Select(static piece => piece.Name))} lies over the screws.");
            if (free.Length > 0)
            {
                game.Controller.CheckTakeOutScrew(free[random.Next(free.Length)]);
                game.Run(0.25);
            }
        }

        Assert.Equal(GameState.Win, game.State);
    }
}
