namespace Haulworks.Game;

/// <summary>An arm that tells the tutorial when the lever has brought it to the direction asked for.</summary>
public class HwVehicleArmDetectedHelper : HwVehicleArmHelper
{
    /// <summary>How many degrees off the target still count.</summary>
    public float offset = 5;

    private Vector3? targetDirection;

    /// <summary>Raised at every lever step that ends on target.</summary>
    public event Action? OnReachedTargetDirection;

    /// <param name="direction">World Euler angles, of which only the yaw counts.</param>
    public void SetTargetDirection(Vector3 direction) => targetDirection = direction;

    public override void RotateArm(float percentage)
    {
        base.RotateArm(percentage);
        DetectArmDirection();
    }

    protected virtual void DetectArmDirection()
    {
        if (HwDataManager.Instance.IsTutorialCompleted || targetDirection is not { } target)
            return;
        if (MathF.Abs(Transform.EulerAngles.Y - target.Y) <= offset)
            OnReachedTargetDirection?.Invoke();
    }
}
