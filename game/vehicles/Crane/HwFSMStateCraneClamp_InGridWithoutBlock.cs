/*
 * Highlights the object below on each Execute, while the empty clamp is in the grid.
 */
using static Haulworks.Game.HwFSMCraneClampStateID;

namespace Haulworks.Game;

public sealed class HwFSMStateCraneClamp_InGridWithoutBlock(HwCraneClampHelper clamp)
    : HwFSMStateCraneClamp(CraneClampStateID_InGrid_NoGrabbedBlock, clamp)
{
    public override void Execute() => Clamp.HighlightObjectBelow();
}
