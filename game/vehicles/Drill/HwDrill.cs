namespace Haulworks.Game;

/// <summary>Bores through buildings.</summary>
public sealed class HwDrill() : HwArmVehicle<HwDrillArmHelper>(HwVehicleType.Drill)
{
    /// <inheritdoc cref="HwVehicleArmHelper.RotateArm"/>
    public void RotateWreckingballArm(float percentage) => ArmHelper.RotateArm(percentage);

    protected override void SetUpUIHelper()
    {
        vehicleUIHelper = new HwDrillUIHelper(this);
        base.SetUpUIHelper();
    }
}
