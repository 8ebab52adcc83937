/*
 * Checks the order and the reach of an event channel: who hears a raise while listeners are added,
 * removed or failing. Listeners append to a shared string, so the expected text gives both who was
 * called and in what order. The channel calls the newest listener first, and the other
 * expectations build on that.
 */
using Rivet.Game.GameEvents;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.GameEvents;

public sealed class EventChannelTests : IDisposable
{
    private readonly HeadlessHost _game = new();
    private readonly EventChannel<int> _channel = new();
    private string _heard = "";

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Listeners join as A, B, C, D and are called from D back to A. If C removes B and D, D has
    /// already been called and B has not, so the first raise gives DCA and the second CA.
    /// </summary>
    [Theory]
    [InlineData("", "DCBA DCBA")]
    [InlineData("A", "DCB DCB")]
    [InlineData("C", "DCBA DBA")]
    [InlineData("BD", "DCA CA")]
    [InlineData("ABCD", "DC ")]
    public void Listeners_are_called_last_first_and_once_whatever_one_of_them_removes(string removedByC, string expected)
    {
        Dictionary<char, Action<int>> listeners = [];
        foreach (var name in "ABCD")
        {
            _channel.AddListener(listeners[name] = _ =>
            {
                _heard += name;
                foreach (var removed in name == 'C' ? removedByC : "")
                {
                    _channel.RemoveListener(listeners[removed]);
                }
            });
        }

        _channel.Raise(0);
        _heard += " ";
        _channel.Raise(0);

        Assert.Equal(expected, _heard);
        Assert.Equal(4 - removedByC.Length, _channel.ListenerCount);
    }

    [Fact]
    public void A_nested_raise_is_delivered_first_and_a_new_listener_misses_the_raise_that_added_it()
    {
        _channel.AddListener(Hear);
        _channel.AddListener(number =>
        {
            if (number == 1)
            {
                _channel.AddListener(Hear);
                _channel.Raise(2);
            }
        });

        _channel.Raise(1);

        // The second listener runs first. Its nested raise reaches the new Hear and the old one,
        // giving "22", and then the outer raise reaches the old one alone, giving "1".
        Assert.Equal("221", _heard);
    }

    [Fact]
    public void A_failure_reaches_the_raiser_unless_the_channel_suppresses_it()
    {
        // Hear joins first and so is called after the failing listener. It misses the 1, as the
        // exception ends that raise, and hears the 2 once failures are suppressed.
        _channel.AddListener(Hear);
        _channel.AddListener(_ => throw new IOException("Jammed"));
        Assert.Throws<IOException>(() => _channel.Raise(1));

        _channel.suppressFailures = true;
        _game.ExpectError("Jammed");
        _channel.Raise(2);

        Assert.Equal("2", _heard);
    }

    [Fact]
    public void A_listener_component_hears_only_while_enabled_and_allocates_nothing()
    {
        var sum = 0;
        var listener = new EventChannelListener<int> { channels = [_channel], response = [n => sum += n] };
        new SceneObject("Box").Add(listener);
        // This unmeasured cycle takes the one-time allocations. Each cycle adds 1 and misses the
        // 10, so two cycles make 2.
        Cycle();

        Assert.Equal(0, Allocations.Of(Cycle));
        Assert.Equal(2, sum);

        void Cycle()
        {
            _channel.Raise(1);
            listener.Enabled = false;
            _channel.Raise(10);
            listener.Enabled = true;
        }
    }

    private void Hear(int number) => _heard += number;
}
