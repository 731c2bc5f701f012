namespace Haulworks.Game;

public sealed class HwDrillUIHelper(HwDrill drillVehicle)
    : HwArmVehicleUIHelper(
        HwSoundsNameUI.Drill_Select,
        HwSoundsNameUI.Drill_Rotation,
        drillVehicle.RotateWreckingballArm,
        drillVehicle.ReleaseLeverToStopRotatingArm
    );
