namespace Haulworks.Game;

/// <summary>Lifts blocks onto the grid.</summary>
public sealed class HwCrane() : HwArmVehicle<HwCraneArmHelper>(HwVehicleType.Crane)
{
    /// <inheritdoc cref="HwVehicleArmHelper.RotateArm"/>
    public void RotateArmAutomatically(float percentage) => ArmHelper.RotateArm(percentage);

    protected override void SetUpUIHelper()
    {
        vehicleUIHelper = new HwCraneUIHelper(this);
        base.SetUpUIHelper();
    }
}
