/*
 * Holds what is saved of one block, copied from the live block by Of. GridTileData.Of calls it for
 * each block attached to a tile, so a big roof attached to four tiles gives four records.
 */
namespace Haulworks.Game;

public sealed class GridBlockData
{
    public HwBlockType blockType = HwBlockType.NONE;
    public HwBlockShape blockShape;
    public HwBlockMaterial blockMaterial;
    public Color blockColor = Color.Black;
    public Vector3 blockPosition;
    public BlockDecorationData decorationData = new();

    /// <summary>
    /// A block without a decoration helper gets a fresh BlockDecorationData, None in both fields,
    /// so decorationData is not null in any record made here.
    /// </summary>
    public static GridBlockData Of(HwBuildingBlocksBase block) =>
        new()
        {
            blockType = block.BlockType,
            blockShape = block.BlockShape,
            blockMaterial = block.BlockMaterial,
            blockColor = block.BlockRenderHelper.CurrentColor,
            blockPosition = block.Transform.Position,
            decorationData = block.BlockDecorationHelper is { } helper
                ? new()
                {
                    decorationDirection = helper.GetOccupiedDecorationDirection(),
                    decorationType = helper.GetOccupiedDecorationType(),
                }
                : new(),
        };
}
