/*
 * Numbers the clamp's states by two facts, inside or outside the grid and with or without a block.
 */
namespace Haulworks.Game;

public static class HwFSMCraneClampStateID
{
    public const int NullStateID = 0;
    public const int CraneClampStateID_InGrid_GrabbedBlock = 1;
    public const int CraneClampStateID_InGrid_NoGrabbedBlock = 2;
    public const int CraneClampStateID_OutGrid_GrabbedBlock = 3;
    public const int CraneClampStateID_OutGrid_NoGrabbedBlock = 4;
}
