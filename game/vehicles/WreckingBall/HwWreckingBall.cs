namespace Haulworks.Game;

/// <summary>Knocks buildings down with a swing of its ball.</summary>
public sealed class HwWreckingBall() : HwArmVehicle<HwWreckingBallArmHelper>(HwVehicleType.WreckingBall)
{
    /// <inheritdoc cref="HwVehicleArmHelper.RotateArm"/>
    public void RotateWreckingballArm(float percentage) => ArmHelper.RotateArm(percentage);

    protected override void SetUpUIHelper()
    {
        vehicleUIHelper = new HwWreckingBallUIHelper(this);
        base.SetUpUIHelper();
    }
}
