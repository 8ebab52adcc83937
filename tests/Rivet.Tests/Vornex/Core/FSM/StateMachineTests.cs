/*
 * Drives a small state machine by hand and compares the order of its callbacks, or the log, with
 * what is expected. States come from the machine, actions attach themselves to a state on
 * construction, and an event sent to the machine or through a state follows that state's
 * transition. Recorder actions write into one shared list, which makes the order across states
 * visible.
 */
using Vornex.Core.Runtime.FSM;
using Machine = Vornex.Core.Runtime.FSM.FSM;

namespace Rivet.Tests.Vornex.Core.Runtime.FSM;

public sealed class StateMachineTests
{
    [Fact]
    public void An_action_that_sends_an_event_cuts_its_pass_short()
    {
        var machine = new Machine("Door");
        var (first, second) = (machine.AddState(1)!, machine.AddState(2)!);
        first.AddTransition(9, second);
        List<string> calls = [];
        _ = new Recorder(first, "a", calls, eventOnEnter: 9);
        _ = new Recorder(first, "b", calls);
        _ = new Recorder(second, "c", calls);

        machine.Start(1);
        machine.Update(0.1f);
        // The event sent by "a" switches state at once, so "b" is not entered, yet it is exited
        // because leaving a state exits its whole action list.
        Assert.Equal(["enter a", "exit a", "exit b", "enter c", "update c"], calls);
        Assert.Equal((1, 2), (machine.GetPreviousState(), machine.GetCurrentState()));
    }

    [Fact]
    public void Mistakes_are_logged_and_change_nothing()
    {
        using var game = new HeadlessHost();
        game.ExpectError("state 1 already contains transition for 9");
        var machine = new Machine("Door");
        var state = machine.AddState(1)!;
        state.AddTransition(9, state);
        state.AddTransition(9, machine.AddState(2)!);
        // The constructor has already added the action to its owner, so this call is a duplicate
        // and the state still holds one action.
        state.AddAction(new FSMAction(state));
        machine.SendEvent(9);
        machine.Start(5);

        Assert.Null(machine.AddState(1));
        Assert.Same(state, state.GetTransition(9));
        Assert.Single(state.GetActions());
        Assert.Equal(0, machine.GetCurrentState());
        // One line for each misuse: second transition for 9, repeated action, event before the
        // start, unknown start state 5, and the repeated AddState(1) asserted above.
        Assert.Equal(5, game.LogLines.Count);
    }

    private sealed class Recorder(FSMState owner, string name, List<string> calls, int? eventOnEnter = null) : FSMAction(owner)
    {
        public override void OnEnter()
        {
            calls.Add($"enter {name}");
            if (eventOnEnter is { } eventId)
            {
                Owner.SendEvent(eventId);
            }
        }

        public override void OnUpdate(float dt) => calls.Add($"update {name}");

        public override void OnExit() => calls.Add($"exit {name}");
    }
}
