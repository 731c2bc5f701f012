namespace Haulworks.Game;

/// <summary>The decorations that blocks of one kind can carry.</summary>
public sealed record HwDecorationConfiguration(HwBlockType BlockType, DecorationMaterialInfo[] DecorationInfos);
