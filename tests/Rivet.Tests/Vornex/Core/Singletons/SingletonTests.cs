/*
 * Follows singletons through scene loads and the end of the game. One type is bound from the
 * objects a scene contains, the other is built on demand from a template in the host's resources
 * and kept across scenes. The end of the game is tested with a component that asks for the
 * singleton while it is being destroyed.
 */
using Vornex.Core.Runtime.Singletons;

namespace Rivet.Tests.Vornex.Core.Runtime.Singletons;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Of_two_in_a_scene_the_first_stays_and_the_next_scene_binds_its_own()
    {
        Assert.Null(Plain.Instance);
        _game.Host.Scenes.Add(0, () =>
        {
            new SceneObject("First").Add<Plain>();
            new SceneObject("Second").Add<Plain>();
        });
        LoadScene();

        var first = Assert.Single(_game.Host.Scene.FindAll<Plain>());
        Assert.Same(first, Plain.I);
        Assert.Equal(("First", 1), (first.Name, first.Inits));
        // The second object is removed with a log line and without Init, so the survivor's count
        // stays at 1.
        Assert.Single(_game.LogLines, line => line.Message.Contains("more than one instance"));

        LoadScene();
        Assert.NotSame(first, Plain.I);
    }

    [Fact]
    public void A_singleton_is_built_from_its_template_and_kept_across_scenes()
    {
        _game.ExpectError("Put the template");
        // Without a template the request logs an error and gives null. The failure is not
        // remembered, since the request after AddTemplate succeeds.
        Assert.Null(Kept.Instance);

        AddTemplate();
        _game.Host.Scenes.Add(0, () => { });
        var kept = Kept.I;
        LoadScene();

        Assert.Same(kept, Kept.Instance);
        // The template's object has an empty name, so the singleton is renamed after its type.
        Assert.Equal(typeof(Kept).FullName, kept.Name);
    }

    [Fact]
    public void Clean_up_code_does_not_bring_a_singleton_back_while_the_game_ends()
    {
        AddTemplate();
        var user = new SceneObject("User") { KeepAcrossScenes = true }.Add<LateUser>();
        var kept = Kept.I;

        _game.Host.Quit();

        // The clean-up code still sees the existing object. Afterwards the template is still
        // registered, yet asking again builds nothing and the scene stays empty.
        Assert.Same(kept, user.Seen);
        Assert.Null(Kept.Instance);
        Assert.Equal(0, _game.Host.Scene.ObjectCount);
    }

    private void AddTemplate() =>
        _game.Host.Resources.Add("Kept", new Template<Kept>("Kept", () => new SceneObject("").Add<Kept>()));

    private void LoadScene()
    {
        _game.Host.Scenes.Load(0);
        _game.Step();
    }

    private sealed class Plain : Singleton<Plain>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    [Singleton("Kept", keepAcrossScenes: true)]
    private sealed class Kept : Singleton<Kept>;

    private sealed class LateUser : Component
    {
        /// <summary>
        /// Holds what the lookup gave during destruction, so the test can read it after the object
        /// is gone.
        /// </summary>
        public Kept? Seen { get; private set; }

        protected override void OnDestroy() => Seen = Kept.I;
    }
}
