/*
 * Turns the vehicle's speed into a playback speed for the driving clip. Initialise looks for the
 * clip and starts it; each UpdateWheels then recomputes currentWheelSpeed and calls
 * UpdateWheelVisuals, which subclasses override to move more than the clip. Without the clip,
 * neither step happens.
 */
namespace Haulworks.Game;

/// <summary>Plays the vehicle's driving clip, if it has one, as fast as the vehicle goes and in its direction.</summary>
public class HwVehicleWheels : Component
{
    protected float currentWheelSpeed;

    private HwAnimationPlayer vehicleAnimationPlayer = null!;
    private bool hasDrivingAnimation;
    private float maxSpeed = 1;

    public virtual void Initialise(HwAnimationPlayer animationPlayer, float vehicleMaxSpeed)
    {
        (vehicleAnimationPlayer, maxSpeed) = (animationPlayer, vehicleMaxSpeed);
        hasDrivingAnimation = animationPlayer.HasAnimation(HwAnimationVehicleName.VehicleDriving);
        // Set to 0 before the clip starts, so that the wheels stand still until the first
        // UpdateWheels.
        AdjustAnimationSpeed(0, isReversing: false);
        if (hasDrivingAnimation)
            animationPlayer.Play(HwAnimationVehicleName.VehicleDriving);
    }

    public virtual void UpdateWheels(float currentSpeed, bool isReversing) =>
        AdjustAnimationSpeed(currentSpeed, isReversing);

    protected virtual void UpdateWheelVisuals(bool isReversing) =>
        vehicleAnimationPlayer.ChangeAnimationSpeed(HwAnimationVehicleName.VehicleDriving, currentWheelSpeed);

    private void AdjustAnimationSpeed(float speed, bool isReversing)
    {
        if (!hasDrivingAnimation)
            return;
        // A maximum of 50 at speed 1 gives 0.5, or -0.5 in reverse; a maximum of 120 gives 1.2,
        // cut to 1. Stored first, because UpdateWheelVisuals reads the field.
        currentWheelSpeed = Math.Clamp(maxSpeed * 0.01f * (isReversing ? -speed : speed), -1, 1);
        UpdateWheelVisuals(isReversing);
    }
}
