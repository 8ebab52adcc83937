/*
 * Runs tickable components through the service container, from the host's frame to the tickable
 * service, and checks order, disabling and allocations. The service must be registered and
 * initialised before the frames are stepped.
 */
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;
using Vornex.Core.Runtime.Tickables;

namespace Rivet.Tests.Vornex.Core.Runtime.Tickables;

public sealed class TickableTests
{
    [Fact]
    public void Enabled_tickables_are_updated_through_the_container_in_order_and_without_allocating()
    {
        using var game = new HeadlessHost();
        var manager = new SceneObject("Services").Add<ServiceManager>();
        manager.services = [new TickableService { IsAutoInit = true }];
        manager.RegisterAllServices();
        manager.Initialize();
        // The room for 100 entries is reserved here, so that the list does not grow, and allocate,
        // during the measured frames.
        List<int> ticks = new(100);
        var tickers = Enumerable.Range(1, 3).Select(number => new SceneObject("Ticker").Add(new Ticker(number, ticks))).ToList();
        game.Step();
        tickers[1].Enabled = false;
        game.Step();
        // The first frame gives 1, 2, 3; the second skips the disabled middle one.
        Assert.Equal([1, 2, 3, 1, 3], ticks);

        Assert.Equal(0, Allocations.Of(() =>
        {
            game.RunFrames(5);
            ServiceManager.Require<TickableService>();
        }));
    }

    private sealed class Ticker(int number, List<int> ticks) : TickableBehaviour
    {
        public override void OnTickableUpdated(float dt) => ticks.Add(number);
    }
}
