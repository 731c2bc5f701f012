/*
 * Both fields stay None for a block that has no decoration helper.
 */
namespace Haulworks.Game;

public sealed class BlockDecorationData
{
    public NeighbourDirectionEnum decorationDirection = NeighbourDirectionEnum.None;
    public HwDecorationTypeEnum decorationType = HwDecorationTypeEnum.None;
}
