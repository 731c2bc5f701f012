namespace Haulworks.Game;

/// <summary>The root of a door, window, flag or the like.</summary>
public sealed class HwBuildingBlockDecorationBase : Component
{
    public HwDecorationTypeEnum DecorationType { get; init; } = HwDecorationTypeEnum.None;
}
