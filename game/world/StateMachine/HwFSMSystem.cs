namespace Haulworks.Game;

/// <summary>A state machine whose states are known by number. A state may ask for a transition from any of its steps.</summary>
public sealed class HwFSMSystem
{
    private const int NullStateID = 0;

    private readonly List<HwFSMState> states = [];

    /// <summary>The id last asked for, even if no state has it.</summary>
    public int CurrentStateID { get; private set; }

    public HwFSMState? CurrentState { get; private set; }

    /// <summary>The first state added is current at once, without its entry step. A second of one id is ignored.</summary>
    public void AddState(HwFSMState? state)
    {
        if (state is null || Find(state.StateID) is not null)
            return;
        if (states.Count == 0)
            (CurrentState, CurrentStateID) = (state, state.StateID);
        states.Add(state);
    }

    /// <summary>A state that is running goes on running.</summary>
    public void DeleteState(int id)
    {
        if (id != NullStateID && Find(id) is { } state)
            states.Remove(state);
    }

    /// <summary>Asking for the current id does nothing; asking for an unknown one leaves the state running.</summary>
    public void PerformTransition(int id, object? parameter = null)
    {
        if (id == NullStateID || id == CurrentStateID)
            return;
        CurrentStateID = id;
        if (Find(id) is not { } next)
            return;

        CurrentState?.DoBeforeLeaving();
        CurrentState = next;
        next.DoBeforeEntering(parameter);
    }

    public void ExecuteCurrentState() => CurrentState?.Execute();

    /// <summary>An owner calls this when it is destroyed, so that the last state lets go of what it holds.</summary>
    public void StopCurrentState()
    {
        CurrentState?.DoBeforeLeaving();
        CurrentState = null;
    }

    private HwFSMState? Find(int id) => states.Find(state => state.StateID == id);
}
