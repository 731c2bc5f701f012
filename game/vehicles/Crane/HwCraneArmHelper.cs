namespace Haulworks.Game;

public sealed class HwCraneArmHelper : HwVehicleArmDetectedHelper;
