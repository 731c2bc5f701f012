/*
 * Carries the block count that HwGameStateBuilding takes as its target when initialised.
 */
namespace Haulworks.Game;

public class HwBuildingStateHelper : HwGameStateHelper
{
    public int TotalBlocksToAddOnGrid { get; init; } = 5;
}
