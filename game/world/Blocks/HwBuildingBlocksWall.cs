/*
 * Gives walls a sealed type whose behaviour is all inherited from HwBuildingBlocksBase.
 */
namespace Haulworks.Game;

public sealed class HwBuildingBlocksWall : HwBuildingBlocksBase;
