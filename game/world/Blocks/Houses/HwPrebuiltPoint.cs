namespace Haulworks.Game;

/// <summary>Marks one block of a <see cref="HwPrebuiltHouse"/>.</summary>
public sealed class HwPrebuiltPoint : Component
{
    public required HwBlockType BlockType { get; init; }
    public required HwBlockMaterial BlockMaterial { get; init; }
    public required HwBlockShape BlockShape { get; init; }
}
