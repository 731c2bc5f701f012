namespace Haulworks.Game;

// A binding finds each of its controls on the panel by its class.

public sealed class HwVehicleUISteeringWheel : HwVehicleUILever;
