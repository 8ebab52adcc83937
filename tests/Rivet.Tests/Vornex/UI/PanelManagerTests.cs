/*
 * Tests how the panel manager finds, shows, queues and dims its screens. Start builds a scene with
 * one manager, a dimmer and a number of popups, and lets a test adjust each popup while the scene
 * is being built. Tests then show and hide the popups and run the game so that animations and the
 * queue can move on. Each popup notes its animation hooks in a list.
 */
using Rivet.Engine.UI;
using Vornex.UI;

namespace Rivet.Tests.Vornex.UI;

public sealed class PanelManagerTests : IDisposable
{
    private static readonly Color Dim = new(0, 0, 0, 0.6f);

    private readonly HeadlessHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Screens_are_found_by_exact_type_and_the_first_wins()
    {
        var screens = Start(3);
        Assert.Same(screens[0], Manager.I.GetPanel<Popup>());

        _game.ExpectError("BaseUI Panel Not Found ");
        // Popup derives from BaseUI, but the lookup does not accept a derived type: it logs an
        // error and returns null.
        Assert.Null(Manager.I.GetPanel<BaseUI>());
    }

    [Fact]
    public void Hooks_follow_the_panel_and_the_set_up_runs_none()
    {
        var screen = Start(1)[0];
        screen.Show();
        _game.Run(1);
        screen.Hide();
        _game.Run(1);

        // The popup started hidden during set-up, and no entry from that time is in the list.
        Assert.Equal(["in start", "in finish", "out start", "out finish"], screen.Hooks);
    }

    [Fact]
    public void Screens_with_a_priority_take_turns()
    {
        // All five are shown at once. Screen 3 (priority 6) comes first, then 1 (priority 5), then
        // 2 (priority 2). Of the two with 5 just the later gets a turn, and -1 gets none while
        // others compete.
        int[] priorities = [5, 5, 2, 6, -1];
        var screens = Start(priorities.Length, (screen, i) => (screen.usePriority, screen.priority) = (true, priorities[i]));
        Array.ForEach(screens, screen => screen.Show());

        foreach (var turn in new[] { 3, 1, 2 })
        {
            _game.Run(1);
            Assert.Same(screens[turn], Assert.Single(screens, screen => screen.IsVisible()));
            screens[turn].Hide();
        }

        Assert.DoesNotContain(screens, screen => screen.IsVisible());
        // With nothing else visible, even the screen with priority -1 shows as soon as it is
        // asked.
        screens[4].Show();
        Assert.True(screens[4].IsVisible());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_shown_panel_has_a_dimmer_of_its_own_just_behind_it(bool dimmersDeactivate)
    {
        // The middle panel asks for a background colour of its own and gets black; its neighbours
        // keep the dimmer's authored colour.
        var screens = Start(3, (screen, i) => screen.uiPanel.newColorBackground = i == 1, dimmersDeactivate);
        // The second round shows that dimmers are used again and come back at full alpha and scale
        // after the hiding animation.
        for (var round = 0; round < 2; round++)
        {
            Array.ForEach(screens, screen => screen.Show());
            _game.Run(1);
            var dimmers = screens.Select(screen => screen.uiPanel.bg!).ToList();
            // The popups sort at 10, 20 and 30, so one less puts each dimmer below its own panel
            // and above the panel before.
            Assert.Equal([9, 19, 29], dimmers.Select(dimmer => dimmer.canvas.SortingOrder));
            Assert.Equal([Dim, Color.Black, Dim], dimmers.Select(dimmer => dimmer.bgImg.Color));
            Assert.All(dimmers, dimmer =>
                Assert.Equal((1, Vector3.One), (dimmer.uiElement.GroupSettings.Alpha, dimmer.Transform.LocalScale)));
            // The popups have no image to catch the pointer, so the topmost dimmer gets it. Once
            // all are hidden, nothing may catch it.
            Assert.Same(dimmers[2].bgImg, _game.Host.Ui.HitTest(new Vector2(5)));

            Array.ForEach(screens, screen => screen.Hide());
            _game.Run(1);
            Assert.Null(_game.Host.Ui.HitTest(new Vector2(5)));
        }

        // The count includes the manager's own background, so that one serves a panel too and just
        // two more were made.
        Assert.Equal(3, _game.Host.Scene.FindAll<UIBackground>(includeInactive: true).Count);
    }

    [Fact]
    public void A_panel_that_animates_at_start_shows_even_if_it_deactivates_when_hidden()
    {
        var screen = Start(1, (screen, _) =>
        {
            screen.uiPanel.animateAtStart = screen.uiPanel.disableWhenHidden = true;
            // An instant hide deactivates its object after 0.05 seconds. The delay of 0.2 leaves
            // time for the starting hide to do so before the show begins, which it must not.
            screen.uiPanel.inAnimations.fade.startDelay = 0.2f;
        })[0];

        Assert.True(screen.uiPanel is { isVisible: true, Canvas.IsRunning: true, bg: not null });
        Assert.Equal(["in start", "in finish"], screen.Hooks);
    }

    private static T Fading<T>(T element)
        where T : UIElement
    {
        // Scale is animated on the way out but not on the way in, so a show has to restore the
        // scale itself.
        element.inAnimations.fade.enabled = element.outAnimations.fade.enabled = element.outAnimations.scale.enabled = true;
        return element;
    }

    private static UIBackground Dimmer(bool deactivates)
    {
        var root = SceneObject.Ui("Dimmer");
        root.RectTransform.Stretch();
        return root.Add(new UIBackground
        {
            canvas = root.Add<Canvas>(),
            bgImg = root.Add(new Image { Color = Dim, CatchesPointer = true }),
            uiElement = root.Add(Fading(new UIElement { disableWhenHidden = deactivates })),
        });
    }

    private Popup[] Start(int count, Action<Popup, int>? author = null, bool dimmersDeactivate = false)
    {
        var screens = new Popup[count];
        // The author callback runs while the scene is built, before the second that lets the
        // starting hide finish. The order of the popups in the array is also their order in the
        // manager's list.
        _game.Host.Scene.Build(() =>
        {
            var root = SceneObject.Ui("Interface").Add<Canvas>().Owner;
            var manager = root.Add<Manager>();
            var dimmer = new Template<UIBackground>("Dimmer", () => Dimmer(dimmersDeactivate));
            manager.background = dimmer.Instantiate(root.Transform);
            for (var i = 0; i < count; i++)
            {
                var owner = SceneObject.Ui("Popup", root.Transform);
                // Steps of ten leave room for a dimmer between two popups.
                owner.Add(new Canvas { OverrideSorting = true, SortingOrder = 10 * (i + 1) });
                screens[i] = owner.Add(new Popup { uiPanel = owner.Add(Fading(new UIPanel { startHidden = true })) });
                author?.Invoke(screens[i], i);
                manager.panels.Add(screens[i]);
            }
        });
        _game.Run(1);
        return screens;
    }

    private sealed class Manager : UIManagerSingleton<Manager>;

    private sealed class Popup : BaseUI
    {
        public List<string> Hooks { get; } = [];

        public override void OnInAnimationStart() => Hooks.Add("in start");

        public override void OnInAnimationFinish() => Hooks.Add("in finish");

        public override void OnOutAnimationStart() => Hooks.Add("out start");

        public override void OnOutAnimationFinish() => Hooks.Add("out finish");
    }
}
