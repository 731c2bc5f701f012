/*
 * Highlights the tile below on each Execute, while the clamp holds a block in the grid.
 */
using static Haulworks.Game.HwFSMCraneClampStateID;

namespace Haulworks.Game;

public sealed class HwFSMStateCraneClamp_InGridWithBlock(HwCraneClampHelper clamp)
    : HwFSMStateCraneClamp(CraneClampStateID_InGrid_GrabbedBlock, clamp)
{
    public override void Execute() => Clamp.HighlightTileBelow();
}
