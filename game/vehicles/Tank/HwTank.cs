namespace Haulworks.Game;

/// <summary>Shoots buildings apart.</summary>
public sealed class HwTank() : HwArmVehicle<HwTankArmHelper>(HwVehicleType.Tank)
{
    /// <inheritdoc cref="HwVehicleArmHelper.RotateArm"/>
    public void RotateTankTop(float percentage) => ArmHelper.RotateArm(percentage);

    protected override void SetUpUIHelper()
    {
        vehicleUIHelper = new HwTankUIHelper(this);
        base.SetUpUIHelper();
    }
}
