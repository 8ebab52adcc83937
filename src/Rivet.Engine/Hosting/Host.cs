using Rivet.Engine.Audio;
using Rivet.Engine.Input;
using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;

namespace Rivet.Engine;

/// <summary>
/// One running game: its scenes, its clocks and everything that is static to the code inside it. Static accessors
/// resolve through <see cref="Current"/>, so many games can run at once and none outlives its host.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic]
    private static Host? _current;

    private readonly HostLocals _locals = new();
    private bool _isEnding;

    public Host(HostSettings settings)
    {
        Settings = settings;
        Random = new Random(settings.Seed);
        Log = new Logger(settings.LogSink);
        Calendar = new SteadyCalendar(settings.Calendar);
        MakeCurrent();
    }

    /// <summary>The host that last ran on this thread.</summary>
    public static Host Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public HostSettings Settings { get; }
    public Logger Log { get; }
    public FrameClock Clock { get; } = new();

    /// <summary>The device's calendar as the game reads it, which never runs back.</summary>
    public SteadyCalendar Calendar { get; }
    public SceneGraph Scene { get; } = new();
    public SceneLoader Scenes { get; } = new();
    public ResourceTable Resources { get; } = new();
    public RoutineScheduler Routines { get; } = new();
    public InputQueue Input { get; } = new();
    public Gestures Gestures { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public RenderSystem Rendering { get; } = new();
    public UiSystem Ui { get; } = new();
    public AudioMixer Audio { get; } = new();

    /// <summary>The source of every chance that the game does not seed by itself.</summary>
    public Random Random { get; }

    /// <summary>Frames a second that the game asks its window for; 0 or less means no limit.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether frames end with a draw list. The game plays the same without one.</summary>
    public bool Draws { get; set; } = true;

    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>Whether <see cref="Ending"/> is being heard: the game has been told to end, and nothing has heard it quit.</summary>
    public bool IsEnding => _isEnding && !HasQuit;

    /// <summary>
    /// Heard first when the game is told to end, while all of it still runs as it did: for what must be finished as the
    /// player would have finished it in the next frame, before anything else hears of the end and saves.
    /// </summary>
    public event Action? Ending;

    internal DelayQueue Delays { get; } = new();
    internal TweenSystem Tweens { get; } = new();

    public void MakeCurrent() => _current = this;

    /// <summary>This host's one <typeparamref name="T"/>, made on first use: what a static field would hold elsewhere.</summary>
    public T Local<T>()
        where T : class, new() => _locals.Get<T>();

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Tick(double elapsed)
    {
        MakeCurrent();
        Clock.BeginFrame(elapsed);
        Delays.BeginFrame();
        Scenes.LoadPending(Scene);
        Scene.RunStarts();

        Input.BeginFrame();
        RoutePointers();

        while (Clock.TakeFixedStep())
        {
            Scene.RunFixedSteps();
            Physics.Step();
            Routines.Resume(RoutinePhase.FixedStep);
        }

        Physics.ShowMotion(Clock.FixedStepFraction);
        Scene.RunFrames();
        Delays.Resume(Clock.RealTime);
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Step(Clock);
        Scene.RunLateFrames();

        Ui.Layouts.Apply(skipsHidden: true);
        Rendering.UpdateVisibility();
        if (Draws)
        {
            Rendering.BuildDrawList(Ui);
        }

        Routines.Resume(RoutinePhase.EndOfFrame);
        Scene.RunDestructions();
    }

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused || HasQuit)
        {
            return;
        }

        MakeCurrent();
        IsPaused = isPaused;
        Scene.NotifyPause(isPaused);
    }

    /// <summary>Tells the game that it is ending, then destroys all of it.</summary>
    public void Quit()
    {
        if (HasQuit || _isEnding)
        {
            return;
        }

        MakeCurrent();
        _isEnding = true;
        try
        {
            Ending?.Invoke();
        }
        catch (Exception exception)
        {
            // The end goes on all the same: it saves the player's progress.
            Engine.Log.Failure(exception);
        }

        HasQuit = true;
        Scene.NotifyQuit();
        Scene.DestroyRoots(includingKept: true);
        _locals.Dispose();
        Physics.Dispose();
    }

    public void Dispose()
    {
        Quit();
        if (_current == this)
        {
            _current = null;
        }
    }

    private void RoutePointers()
    {
        Gestures.BeginFrame();
        Ui.Pointers.DropLostControls();
        foreach (var input in Input.Events)
        {
            // Looked up before anyone reacts, so that controls and gestures agree on what the player aimed at.
            var under = input.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.Wheel
                ? Ui.HitTest(input.Position)
                : null;
            Ui.Pointers.Route(input, under);
            Gestures.Read(input, isOverInterface: under is not null);
        }

        Gestures.ReportHeld(Ui);
    }
}
