/*
 * Highlights the object below on each Execute, while the empty clamp is outside the grid.
 */
using static Haulworks.Game.HwFSMCraneClampStateID;

namespace Haulworks.Game;

public sealed class HwFSMStateCraneClamp_OutGridWithoutBlock(HwCraneClampHelper clamp)
    : HwFSMStateCraneClamp(CraneClampStateID_OutGrid_NoGrabbedBlock, clamp)
{
    public override void Execute() => Clamp.HighlightObjectBelow();
}
