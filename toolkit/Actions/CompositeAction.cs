namespace QFCommon;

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
