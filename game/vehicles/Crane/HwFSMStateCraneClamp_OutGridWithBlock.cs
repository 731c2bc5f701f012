/*
 * Adds no highlight of its own, so entering only clears the old ones.
 */
using static Haulworks.Game.HwFSMCraneClampStateID;

namespace Haulworks.Game;

public sealed class HwFSMStateCraneClamp_OutGridWithBlock(HwCraneClampHelper clamp)
    : HwFSMStateCraneClamp(CraneClampStateID_OutGrid_GrabbedBlock, clamp);
