namespace Haulworks.Game;

/// <summary>A vehicle with a turning arm, boom or turret.</summary>
public interface IHwVehicleWithArm
{
    void RotateArmToForwardDirection();

    void RotateArmToBackwardDirection();
}
