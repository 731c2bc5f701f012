namespace Haulworks.Game;

/// <summary>The blocks of one kind that can be made.</summary>
public sealed record BlockConfiguration(HwBlockType BlockType, BlockInfo[] BlockInfos);
