namespace Haulworks.Game;

/// <summary>Marks the root of a block's intact model, which shows whenever the block is not on the building.</summary>
public sealed class HwNormalBlockHelper : Component;
