namespace Haulworks.Game;

public sealed class HwTutorialWallBuildingStateHelper : HwTutorialGameStateHelper
{
    /// <summary>The seconds from the tap to the fireworks, whether or not every block has come to rest.</summary>
    public float DumpingTime { get; init; } = 4;
}
