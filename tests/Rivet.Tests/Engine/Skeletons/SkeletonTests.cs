/*
 * Plays a two-bone clip on a canvas and reads the place of the child bone's sprite from the quad
 * that is drawn, so skeleton, player and canvas are tested together.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.Skeletons;
using Rivet.Engine.UI;

namespace Rivet.Tests.Engine.Skeletons;

public sealed class SkeletonTests
{
    [Theory]
    [InlineData(false, 0, 100)]
    [InlineData(true, 70.7, 70.7)]
    public void A_turning_bone_carries_its_child_and_either_holds_or_loops(bool loop, float x, float y)
    {
        using var game = new HeadlessHost();
        // The clip turns the shoulder from 0 to 90 degrees in one second. After 1.5 seconds it
        // either holds at 90, with the hand at (0, 100), or is halfway through again at 45, with
        // it at (70.7, 70.7).
        var arm = new Skeleton(
            [new Bone("shoulder", -1, Vector2.Zero), new Bone("hand", 0, new Vector2(100, 0))],
            [new Attachment(1, new Sprite("hand", new Vector2(10), ""))],
            new Dictionary<string, SkeletonClip> { ["raise"] = new(1, [new BoneTrack(0, BoneProperty.Angle, [(0, 0), (1, 90)])]) });
        SceneObject.Ui("figure", SceneObject.Ui("canvas").Add<Canvas>().Transform).Add(new SkeletonPlayer(arm)).Play("raise", loop);

        game.Run(1.5);

        var hand = Assert.Single(game.Host.Rendering.DrawList.Quads.ToArray());
        // Opposite corners average to the quad's centre, taken here from the middle of the screen.
        var place = (hand.A.Position + hand.C.Position).XY() / 2 - Screen.Size / 2;
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), place), 0.1f);
    }
}
