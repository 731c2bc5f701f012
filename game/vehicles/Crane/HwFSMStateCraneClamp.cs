namespace Haulworks.Game;

/// <summary>One way in which the clamp looks down. Each begins with nothing highlighted.</summary>
public abstract class HwFSMStateCraneClamp(int stateID, HwCraneClampHelper clamp) : HwFSMState(stateID)
{
    protected HwCraneClampHelper Clamp => clamp;

    public override void DoBeforeEntering(object? parameter) => clamp.ForceToDisableAllHighlight();
}
