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

/// <summary>Runs its actions side by side, and ends in the update after the one in which the last of them ended.</summary>
public class CompositeAction : ActionGroup
{
    public override void CustomUpdate()
    {
        bool anyUpdated = false;
        foreach (TAction action in actions)
        {
            if (action.IsActionEnd)
                continue;
            action.CustomUpdate();
            anyUpdated = true;
        }
        if (!anyUpdated && !IsActionEnd)
            ActionEnd();
    }

    protected override void StartActionImplementation() => actions.ForEach(action => action.StartAction());
}

/// <summary>Runs its actions one after another, and ends with the last.</summary>
public class SequenceAction : ActionGroup
{
    private int currentExcuteIndex = -1;

    private TAction? Current => actions.ElementAtOrDefault(currentExcuteIndex);

    public override void CustomUpdate()
    {
        Current?.CustomUpdate();
        if (Current is not { IsActionEnd: true })
            return;

        currentExcuteIndex++;
        if (Current is { } next)
            next.StartAction();
        else
            ActionEnd();
    }

    protected override void InitImplementation()
    {
        base.InitImplementation();
        currentExcuteIndex = -1;
    }

    protected override void ResetImplementation()
    {
        base.ResetImplementation();
        currentExcuteIndex = -1;
    }

    protected override void StartActionImplementation()
    {
        currentExcuteIndex = 0;
        Current?.StartAction();
    }
}
