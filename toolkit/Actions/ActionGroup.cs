namespace QFCommon;

/// <summary>An action made of others, which it initialises and resets along with itself.</summary>
public abstract class ActionGroup : TAction
{
    private protected readonly List<TAction> actions = [];

    public void AddAction(TAction action)
    {
        action.Init();
        actions.Add(action);
    }

    public void CleanActionsList() => actions.Clear();

    protected override void InitImplementation() => actions.ForEach(action => action.Init());

    protected override void ResetImplementation() => actions.ForEach(action => action.Reset());
}
