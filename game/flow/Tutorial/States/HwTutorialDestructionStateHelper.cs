namespace Haulworks.Game;

public sealed class HwTutorialDestructionStateHelper : HwTutorialGameStateHelper
{
    /// <summary>Turned as the arm must be to point at the house.</summary>
    public required Transform VehicleArmTargetDirection { get; init; }
}
