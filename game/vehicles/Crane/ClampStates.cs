/*
 * Defines the states that decide what the crane's clamp highlights beneath it, chosen by whether
 * it is over the grid and whether it is loaded. A loaded clamp over the grid marks the tile below,
 * and an empty one marks the object below, on or off the grid. HwCraneClampHelper picks the id at
 * each physics step and then runs the state.
 */
using static Haulworks.Game.HwFSMCraneClampStateID;

namespace Haulworks.Game;

public static class HwFSMCraneClampStateID
{
    /// <summary>
    /// Chosen while an object is being fetched but does not yet hang from the clamp;
    /// HwCraneClampFSMHelper registers no state for it.
    /// </summary>
    public const int NullStateID = 0;
    public const int CraneClampStateID_InGrid_GrabbedBlock = 1;
    public const int CraneClampStateID_InGrid_NoGrabbedBlock = 2;
    public const int CraneClampStateID_OutGrid_GrabbedBlock = 3;
    public const int CraneClampStateID_OutGrid_NoGrabbedBlock = 4;
}

/// <summary>One way in which the clamp looks down. Each begins with nothing highlighted.</summary>
public abstract class HwFSMStateCraneClamp(int stateID, HwCraneClampHelper clamp) : HwFSMState(stateID)
{
    protected HwCraneClampHelper Clamp => clamp;

    public override void DoBeforeEntering(object? parameter) => clamp.ForceToDisableAllHighlight();
}

public sealed class HwFSMStateCraneClamp_InGridWithBlock(HwCraneClampHelper clamp)
    : HwFSMStateCraneClamp(CraneClampStateID_InGrid_GrabbedBlock, clamp)
{
    public override void Execute() => Clamp.HighlightTileBelow();
}

public sealed class HwFSMStateCraneClamp_InGridWithoutBlock(HwCraneClampHelper clamp)
    : HwFSMStateCraneClamp(CraneClampStateID_InGrid_NoGrabbedBlock, clamp)
{
    public override void Execute() => Clamp.HighlightObjectBelow();
}

public sealed class HwFSMStateCraneClamp_OutGridWithBlock(HwCraneClampHelper clamp)
    : HwFSMStateCraneClamp(CraneClampStateID_OutGrid_GrabbedBlock, clamp);

public sealed class HwFSMStateCraneClamp_OutGridWithoutBlock(HwCraneClampHelper clamp)
    : HwFSMStateCraneClamp(CraneClampStateID_OutGrid_NoGrabbedBlock, clamp)
{
    public override void Execute() => Clamp.HighlightObjectBelow();
}
