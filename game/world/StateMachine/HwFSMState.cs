namespace Haulworks.Game;

/// <summary>One behaviour of an actor that an <see cref="HwFSMSystem"/> drives.</summary>
public abstract class HwFSMState(int stateID)
{
    private readonly List<int> transitionStateIDList = [];

    public int StateID => stateID;

    /// <summary>The states that it declares as its successors. The machine does not hold it to them.</summary>
    public IReadOnlyList<int> TransitionStateIDList => transitionStateIDList;

    /// <param name="parameter">Whatever the caller of the transition passed along.</param>
    public virtual void DoBeforeEntering(object? parameter) { }

    public virtual void Execute() { }

    public virtual void DoBeforeLeaving() { }

    public void AddTransitionStateID(int id)
    {
        if (transitionStateIDList.Contains(id))
            Log.Info("try to add contained state id in List");
        else
            transitionStateIDList.Add(id);
    }

    public void DeleteTransitionStateID(int id) => transitionStateIDList.Remove(id);
}
