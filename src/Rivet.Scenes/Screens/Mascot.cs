using Rivet.Engine.Skeletons;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;

namespace Rivet.Scenes.Screens;

/// <summary>The workshop's robot, about 640 wide and 700 high around its middle. Its tool arm is a figure of its own.</summary>
public sealed class Mascot : Component
{
    private (string Body, string Hand)? _clips;

    public SkeletonPlayer Body { get; } = Figure("mascot-body");
    public SkeletonPlayer Hand { get; } = Figure("mascot-hand");

    /// <summary>It stands still until its screen plays a clip on both players.</summary>
    public static Mascot Standing(float scale = 1) => Place(new Mascot(), scale);

    public static Mascot Waving(float scale = 1) => Place(new Mascot { _clips = ("Anim_win_1_1", "Anim_win_1_2") }, scale);

    public static Mascot Sad(float scale = 1) => Place(new Mascot { _clips = ("sad", "sad") }, scale);

    protected override void OnEnable()
    {
        if (_clips is var (body, hand))
        {
            Body.Play(body, loop: true);
            Hand.Play(hand, loop: true);
        }
    }

    private static SkeletonPlayer Figure(string name) => SceneObject.Ui(name).Add(new SkeletonPlayer(Figures.Get(name)));

    private static Mascot Place(Mascot mascot, float scale)
    {
        SceneObject.Ui("Mascot").Add(mascot).Sized(640, 700).With(mascot.Body, mascot.Hand);
        mascot.Transform.LocalScale = new Vector3(scale);
        return mascot;
    }
}
