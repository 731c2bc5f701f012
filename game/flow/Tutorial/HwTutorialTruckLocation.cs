namespace Haulworks.Game;

/// <summary>Marks where a vehicle stands when the tutorial begins.</summary>
public sealed class HwTutorialTruckLocation : Component
{
    public required HwVehicleType VehicleType { get; init; }
}
