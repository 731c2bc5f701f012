/*
 * Keeps an index into the inherited list, and only the action at that index gets updates. An index
 * of -1 means not started.
 */
namespace QFCommon;

/// <summary>Runs its actions one after another, and ends with the last.</summary>
public class SequenceAction : ActionGroup
{
    private int currentExcuteIndex = -1;

    private TAction? Current => actions.ElementAtOrDefault(currentExcuteIndex);

    public override void CustomUpdate()
    {
        Current?.CustomUpdate();
        // An action that ends hands over in the same update, but the next one gets its first
        // update only in the following round.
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
