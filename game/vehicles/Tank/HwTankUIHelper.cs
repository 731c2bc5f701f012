namespace Haulworks.Game;

public sealed class HwTankUIHelper(HwTank tankVehicle)
    : HwArmVehicleUIHelper(
        HwSoundsNameUI.Tank_Select,
        HwSoundsNameUI.Tank_Rotation,
        tankVehicle.RotateTankTop,
        tankVehicle.ReleaseLeverToStopRotatingArm
    );
