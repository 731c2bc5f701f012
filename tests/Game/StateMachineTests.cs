/*
 * Checks the state machine by the order in which its states note their steps in one shared list.
 * The test framework makes a new instance of the class for each test, so the list and the machine
 * start afresh. Noting records each call, and can set off a further transition while it is being
 * entered.
 */
using Haulworks.Game;

namespace Haulworks.Tests;

public class StateMachineTests
{
    private readonly List<string> steps = [];
    private readonly HwFSMSystem machine = new();

    public StateMachineTests()
    {
        machine.AddState(new Noting(1, steps));
        machine.AddState(new Noting(2, steps, onEntry: () => machine.PerformTransition(3, "onward")));
        machine.AddState(new Noting(3, steps));
        // A second state under a used id gets a list of its own, so if it took the place of the
        // first, the notes of state 3 would be missing.
        machine.AddState(new Noting(3, []));
    }

    [Fact]
    public void The_first_state_runs_unentered_and_a_transition_from_an_entry_step_ends_in_the_onward_state()
    {
        machine.ExecuteCurrentState();
        // Neither the state's own id nor 0 leaves a note. The move to 2 then goes on to 3 inside
        // its entry step, and the id must still be 3 once the outer call returns. After the first
        // stop, stopping and executing do nothing.
        machine.PerformTransition(1);
        machine.PerformTransition(0);
        machine.PerformTransition(2);
        machine.StopCurrentState();
        machine.StopCurrentState();
        machine.ExecuteCurrentState();

        Assert.Equal(["run 1", "leave 1", "enter 2 ", "leave 2", "enter 3 onward", "leave 3"], steps);
        Assert.Equal(3, machine.CurrentStateID);
    }

    [Fact]
    public void An_unknown_id_leaves_the_state_running_under_that_id()
    {
        machine.DeleteState(3);
        machine.PerformTransition(3);
        machine.ExecuteCurrentState();
        Assert.Equal(3, machine.CurrentStateID);

        // The id is 3 by now though state 1 still runs, so this counts as a change: state 1 is
        // left and entered again.
        machine.PerformTransition(1);
        Assert.Equal(["run 1", "leave 1", "enter 1 "], steps);
    }

    private sealed class Noting(int id, List<string> steps, Action? onEntry = null) : HwFSMState(id)
    {
        public override void DoBeforeEntering(object? parameter)
        {
            steps.Add($"enter {StateID} {parameter}");
            onEntry?.Invoke();
        }

        public override void Execute() => steps.Add($"run {StateID}");

        public override void DoBeforeLeaving() => steps.Add($"leave {StateID}");
    }
}
