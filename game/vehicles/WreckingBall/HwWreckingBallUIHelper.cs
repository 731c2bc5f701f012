namespace Haulworks.Game;

public sealed class HwWreckingBallUIHelper(HwWreckingBall wreckingBallVehicle)
    : HwArmVehicleUIHelper(
        HwSoundsNameUI.WreckingBall_Select,
        HwSoundsNameUI.WreckingBall_Rotation,
        wreckingBallVehicle.RotateWreckingballArm,
        wreckingBallVehicle.ReleaseLeverToStopRotatingArm
    );
