namespace Haulworks.Game;

/// <summary>Sits on an arm's pivot. The lever turns it; while the vehicle drives, it keeps pointing the same way in the world.</summary>
public class HwVehicleArmHelper : Component, IUpdate
{
    private const float RevertSeconds = 0.5f;

    /// <summary>Local Euler angles.</summary>
    public Vector3 forwardDirection,
        backwardDirection = new(0, 180, 0);

    protected HwVehicle? vehicle;

    private bool bEnableRotate;
    private bool pullingLever;
    private bool followBodyRotation;
    private float armRotationSpeed;
    private Quaternion currentWorldRotation = Quaternion.Identity;
    private Tween? localRotateTweener;

    /// <param name="armRotationSpeed">Degrees a second at full lever.</param>
    public virtual void Initialise(HwVehicle vehicle, float armRotationSpeed) =>
        (this.vehicle, this.armRotationSpeed, bEnableRotate) = (vehicle, armRotationSpeed, true);

    /// <summary>One frame's turn at a lever value: 0 is full speed to the left, 1 to the right.</summary>
    public virtual void RotateArm(float percentage)
    {
        if (!bEnableRotate)
            return;
        pullingLever = true;
        Transform.Rotate(Vector3.Up * Maths.Lerp(-armRotationSpeed, armRotationSpeed, percentage) * Time.Delta);
    }

    public virtual void ReleaseLeverToRotateArm() => pullingLever = false;

    public void ToggleFollowBodyRotation(bool on) => followBodyRotation = on;

    public void ToggleEnableRotation(bool on) => bEnableRotate = on;

    public void RevertToForwardDirection() => RevertTo(forwardDirection);

    public void RevertToBackwardDirection() => RevertTo(backwardDirection);

    public virtual void Update()
    {
        if (vehicle is { VehicleController.IsFollowingAgent: true } && !pullingLever && !followBodyRotation)
            Transform.Rotation = currentWorldRotation;
        else
            currentWorldRotation = Transform.Rotation;
    }

    protected override void OnDestroy() => HwUtils.KillTween(localRotateTweener);

    private void RevertTo(Vector3 direction)
    {
        HwUtils.KillTween(localRotateTweener);
        localRotateTweener = Transform.TweenLocalRotation(direction, RevertSeconds);
    }
}
