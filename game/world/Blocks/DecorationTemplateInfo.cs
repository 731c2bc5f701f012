namespace Haulworks.Game;

/// <param name="DecorationTemplate">Makes a fresh decoration that is not yet in a scene.</param>
public sealed record DecorationTemplateInfo(
    HwDecorationTypeEnum DecorationType,
    Func<HwBuildingBlockDecorationBase> DecorationTemplate
);
