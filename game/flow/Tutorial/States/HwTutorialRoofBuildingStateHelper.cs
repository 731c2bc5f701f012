namespace Haulworks.Game;

public sealed class HwTutorialRoofBuildingStateHelper : HwTutorialGameStateHelper
{
    /// <summary>Turned as the arm must be to hold the roof over a wall.</summary>
    public required Transform VehicleArmTargetDirection { get; init; }
}
