/*
 * Checks how NotiNeuralPoint objects in a network pass on their state: a watcher that listens to a
 * type shows its own indicator while at least one badge of that type is on. The test runner makes
 * a new instance for each test, so the headless host is created afresh and ended by Dispose.
 */
using Rivet.Game.UI;

namespace Rivet.Tests.Game.UI;

public sealed class NotificationBadgeTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_watcher_shows_its_indicator_while_any_badge_of_its_types_is_on()
    {
        var indicator = new SceneObject("Indicator");
        indicator.SetActive(false);
        new SceneObject("Watcher")
            .Add(new NotiNeuralPoint { isInNetwork = true, notiListenersOfThisNoti = ["A"], thisNoti = indicator });
        var (first, second, other) = (Node("A", 1), Node("A", 2), Node("B", 3));

        (NotiNeuralPoint Node, bool IsOn, bool Shows)[] steps =
        [
            (other, true, false), (first, true, true), (first, true, true),
            (second, true, true), (first, false, true), (second, false, false),
        ];
        // Turning first on twice must count once: a plain counter would stand at 1 after both
        // badges went off and leave the indicator lit.
        foreach (var (node, isOn, shows) in steps)
        {
            node.ChangeThisStatusNoti(isOn);
            Assert.Equal((isOn, shows), (node.Owner.IsActive, indicator.IsActive));
        }
    }

    [Fact]
    public void A_badge_that_never_woke_takes_its_first_change()
    {
        var owner = new SceneObject("Asleep");
        owner.SetActive(false);
        var node = owner.Add<NotiNeuralPoint>();

        node.ChangeThisStatusNoti(true);

        Assert.True(node.showNoti && owner.IsActive);
    }

    private static NotiNeuralPoint Node(string type, int id) =>
        new SceneObject(type).Add(new NotiNeuralPoint { isInNetwork = true, thisNotiType = type, idThisPoint = id });
}
