/*
 * Tests the service container: registration and lookup by class, notices in order of priority, and
 * services that join from the scene. Assigning the list does nothing by itself;
 * RegisterAllServices makes it searchable, and Initialize has to run before the ready notice is
 * passed on. Recorder services write their calls into one shared list to expose the order.
 */
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Vornex.Core.Runtime.Services;

public sealed class ServiceManagerTests : IDisposable
{
    private readonly HeadlessHost _game = new();
    private readonly List<string> _calls = [];
    private readonly ServiceManager _manager = new SceneObject("Services").Add<ServiceManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Services_are_found_by_exact_class_once_registered()
    {
        var first = new Derived(_calls) { Priority = 1 };
        // The empty entry must be tolerated, and of two services of one class the lower priority
        // number wins although it is listed last.
        _manager.services = [new Derived(_calls) { Priority = 2 }, null, first];
        Assert.Null(ServiceManager.Get<Derived>());

        _manager.RegisterAllServices();

        Assert.Same(first, ServiceManager.Require<Derived>());
        // Derived inherits from Recorder, but the lookup does not go by base class.
        Assert.Null(ServiceManager.Get<Recorder>());
        Assert.Throws<InvalidOperationException>(ServiceManager.Require<Recorder>);
    }

    [Fact]
    public void Notices_go_out_by_priority_after_initialisation_and_past_a_failing_service()
    {
        _manager.services =
        [
            new Recorder(_calls) { Name = "late", Priority = 9, IsAutoInit = true },
            new Failing { Priority = 5 },
            new Recorder(_calls) { Name = "early" },
        ];
        _manager.RegisterAllServices();
        // Comes too early and leaves no trace: the expected calls hold one "ready" per service,
        // after "late init".
        _manager.OnGameReady();
        _manager.Initialize();
        _manager.OnGameReady();
        _game.ExpectError("Disk full");
        _game.Host.Quit();

        // Only "late" asks for automatic initialisation. Failing stands at 5, before "late" at 9,
        // so "late quit" shows that its exception does not stop the round.
        Assert.Equal(["late init", "early ready", "late ready", "early quit", "late quit"], _calls);
    }

    [Fact]
    public void A_scene_service_joins_at_the_end_and_leaves_with_its_object()
    {
        _manager.services = [new Recorder(_calls) { Priority = 100 }];
        _manager.RegisterAllServices();
        var sound = new SceneObject("Sound").Add<InScene>();
        Assert.Same(sound, _manager.services[^1]);

        _game.ExpectError("already exist");
        _game.ExpectError("not match");
        // The twin is refused when it joins, and its removal must not unregister the service that
        // holds the place, hence the two errors.
        new SceneObject("Twin").Add<InScene>().Remove();
        Assert.Same(sound, ServiceManager.Get<InScene>());

        sound.Remove();
        Assert.Null(ServiceManager.Get<InScene>());
        Assert.Single(_manager.services);
    }

    private class Recorder(List<string> calls) : AssetService
    {
        public override void Initialize(Action? onInitialized = null) => calls.Add($"{Name} init");

        public override void OnGameReady() => calls.Add($"{Name} ready");

        public override void OnAppQuit() => calls.Add($"{Name} quit");
    }

    private sealed class Derived(List<string> calls) : Recorder(calls);

    private sealed class Failing : AssetService
    {
        public override void OnAppQuit() => throw new IOException("Disk full");
    }

    private sealed class InScene : SceneService;
}
