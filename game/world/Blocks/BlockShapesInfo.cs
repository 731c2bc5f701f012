namespace Haulworks.Game;

/// <param name="BlockTemplate">Makes a fresh block that is not yet in a scene.</param>
public sealed record BlockShapesInfo(HwBlockShape BlockShape, Func<HwBuildingBlocksBase> BlockTemplate);
