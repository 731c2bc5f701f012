namespace Haulworks.Game;

/// <summary>Wheels that only the clip moves.</summary>
public sealed class HwVehicleAnimationWheels : HwVehicleWheels;
