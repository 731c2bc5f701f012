namespace Haulworks.Game;

public sealed class HwCraneUIHelper(HwCrane craneVehicle)
    : HwArmVehicleUIHelper(
        HwSoundsNameUI.Crane_Select,
        HwSoundsNameUI.Crane_Rotation,
        craneVehicle.RotateArmAutomatically,
        craneVehicle.ReleaseLeverToStopRotatingArm
    );
