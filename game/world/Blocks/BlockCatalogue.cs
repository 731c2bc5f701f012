namespace Haulworks.Game;

/// <summary>The blocks of one kind that can be made.</summary>
public sealed record BlockConfiguration(HwBlockType BlockType, BlockInfo[] BlockInfos);

public sealed record BlockInfo(HwBlockMaterial BlockMaterial, BlockShapesInfo[] BlockShapeInfos);

/// <param name="BlockTemplate">Makes a fresh block that is not yet in a scene.</param>
public sealed record BlockShapesInfo(HwBlockShape BlockShape, Func<HwBuildingBlocksBase> BlockTemplate);

/// <summary>The decorations that blocks of one kind can carry.</summary>
public sealed record HwDecorationConfiguration(HwBlockType BlockType, DecorationMaterialInfo[] DecorationInfos);

public sealed record DecorationMaterialInfo(
    HwBlockMaterial BlockMaterial,
    DecorationTemplateInfo[] DecorationTemplateInfo
);

/// <param name="DecorationTemplate">Makes a fresh decoration that is not yet in a scene.</param>
public sealed record DecorationTemplateInfo(
    HwDecorationTypeEnum DecorationType,
    Func<HwBuildingBlockDecorationBase> DecorationTemplate
);
