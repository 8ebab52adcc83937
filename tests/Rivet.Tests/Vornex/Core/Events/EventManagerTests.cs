/*
 * Checks which listeners a raised event reaches when one is added twice, one belongs to the base
 * class and one is removed during the raise.
 */
using Vornex.Core.Runtime.Events;

namespace Rivet.Tests.Vornex.Core.Runtime.Events;

public sealed class EventManagerTests
{
    private string _heard = "";

    [Fact]
    public void A_raise_calls_the_listeners_of_its_class_once_each_as_they_stood_when_it_began()
    {
        using var game = new HeadlessHost();
        var bus = EventManager.Instance;
        bus.AddListener<GameEvent>(_ => _heard += "base");
        bus.AddListener<Ping>(A);
        bus.AddListener<Ping>(A);
        bus.AddListener<Ping>(_ => bus.RemoveListener<Ping>(B));
        bus.AddListener<Ping>(B);

        new Ping().Trigger();
        new Ping().Trigger();

        // The first raise gives A once and B, although B has just been removed; the second gives
        // only A.
        Assert.Equal("ABA", _heard);
        Assert.Equal(3, bus.ListenerCount);
    }

    private void A(Ping e) => _heard += "A";

    private void B(Ping e) => _heard += "B";

    private sealed class Ping : GameEvent;
}
