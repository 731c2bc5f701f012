/*
 * Puts an arm on the common vehicle: the helper found among its children does the turning, and
 * this class passes it the lever's release, the two preset directions and the start and end of a
 * map hazard. Subclasses supply the helper's type and the vehicle's kind.
 */
namespace Haulworks.Game;

/// <summary>A vehicle whose arm a lever turns.</summary>
public abstract class HwArmVehicle<TArm>(HwVehicleType vehicleType) : HwVehicle(vehicleType), IHwVehicleWithArm
    where TArm : HwVehicleArmHelper
{
    /// <summary>Degrees a second at full lever.</summary>
    public float armRotationSpeed = 90;

    public TArm ArmHelper => field ??= Object.RequireInChildren<TArm>();

    public override void Initialise(HwVehicleNavigationAgent navigationAgent)
    {
        // The arm is set up before the base binds the panel and spawns the driver, so the
        // vehicle's rigid body and controller are still unset while this call runs.
        ArmHelper.Initialise(this, armRotationSpeed);
        base.Initialise(navigationAgent);
    }

    public void ReleaseLeverToStopRotatingArm() => ArmHelper.ReleaseLeverToRotateArm();

    public void RotateArmToForwardDirection() => ArmHelper.RevertToForwardDirection();

    public void RotateArmToBackwardDirection() => ArmHelper.RevertToBackwardDirection();

    public override void OnEnvironmentInteractibleTriggered() => ArmHelper.ToggleFollowBodyRotation(true);

    public override void OnFinishedWithEnvironmentInteractible() => ArmHelper.ToggleFollowBodyRotation(false);
}
