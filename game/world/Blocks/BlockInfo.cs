/*
 * Lists the shapes in which blocks of one material can be made.
 */
namespace Haulworks.Game;

public sealed record BlockInfo(HwBlockMaterial BlockMaterial, BlockShapesInfo[] BlockShapeInfos);
