/*
 * Checks aids for building and testing levels: the comparison of screws with boxes, the loading of
 * a chosen level, and the default direction in which a piece is pushed.
 */
using Rivet.Engine.Rendering;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.Gameplay;

public sealed class DeveloperAidTests
{
    [Fact]
    public void Validation_names_only_the_colour_whose_screws_do_not_match_its_boxes()
    {
        using var game = TestGame.Start(Fixtures.TwoPlates);
        var level = game.Controller.currentLevel!;
        // The boxes already out are added back to the totals for the whole level, so that the
        // first validation finds screws and boxes in agreement.
        BoxController.I.boxes.ForEach(box => level.boxesByColorWholeLevel[box.ColorIndex]++);
        game.Controller.ValidateLevel();

        var colour = level.screws[0].ColorIndex;
        // The count is taken before a screw is removed, as the message sets the number needed
        // against the number left, such as 6 - 5.
        var count = level.screws.Count(screw => screw.ColorIndex == colour);
        level.screws.RemoveAt(0);
        game.Headless.ExpectError($"Color {colour} is incorrect : {count} - {count - 1}");
        game.Controller.ValidateLevel();
    }

    [Fact]
    public void Only_the_level_last_asked_for_stays_loaded_and_a_failed_load_is_logged()
    {
        using var game = TestGame.Start(Fixtures.TwoPlates);
        var template = GameData.Get<LevelDatabase>().GetLevel(1);
        AssetReference<Template<Level>> overtaken = new("a", () => template), kept = new("b", () => template);

        // This load is deliberately not awaited. The next request overtakes it, so its asset must
        // end up released.
        _ = game.Controller.LoadLevelAsync(overtaken);
        var load = game.Controller.LoadLevelAsync(kept);
        game.RunUntil(() => load.IsCompletedSuccessfully);
        Assert.Null(overtaken.Asset);
        Assert.Same(template, kept.Asset);

        game.Headless.ExpectError("c could not be loaded : Torn");
        load = game.Controller.LoadLevelAsync(new("c", () => throw new InvalidDataException("Torn")));
        // The task succeeds even though the load fails, because the failure is logged and not
        // thrown. The level kept until then is released as well.
        game.RunUntil(() => load.IsCompletedSuccessfully);
        Assert.Null(kept.Asset);
    }

    [Fact]
    public void The_default_push_is_the_middle_vertex_normal_or_up_without_a_mesh()
    {
        using var game = TestGame.Start(Fixtures.TwoPlates);
        var push = new SceneObject("Piece").Add<AddForceToPiece>();
        Assert.Equal(Vector3.UnitY, push.GetDefaultDirection());

        // Of three vertices the middle one decides. Its normal of length 2 comes back with length
        // 1, and a zero normal stays zero.
        var renderer = push.Owner.Add(new MeshRenderer { Mesh = WithMiddleNormal(new Vector3(0, 0, 2)) });
        Assert.Equal(Vector3.UnitZ, push.GetDefaultDirection());

        renderer.Mesh = WithMiddleNormal(Vector3.Zero);
        Assert.Equal(Vector3.Zero, push.GetDefaultDirection());

        static Mesh WithMiddleNormal(Vector3 normal) => new([default, new MeshVertex { Normal = normal }, default]);
    }
}
