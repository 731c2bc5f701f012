/*
 * Lists the decorations on offer for blocks of one material.
 */
namespace Haulworks.Game;

public sealed record DecorationMaterialInfo(
    HwBlockMaterial BlockMaterial,
    DecorationTemplateInfo[] DecorationTemplateInfo
);
