namespace Haulworks.Game;

/// <summary>The crane's arm, which also swings to a target by itself, and rises to clear the building.</summary>
public sealed class HwCraneArmHelper : HwVehicleArmDetectedHelper
{
    private const float LiftSeconds = 1;

    /// <summary>How much the suspension's scale grows for each unit of lift.</summary>
    private const float SuspensionStretch = 0.75f;

    public required SceneObject clampObject;

    /// <summary>The column that the arm stands on.</summary>
    public required SceneObject suspensionObject;

    private HwCrane craneVehicle = null!;
    private Tween? armTweenner;
    private Tween? liftTweener;
    private Routine? unfreezeEnumerator;
    private float defualtLiftLocalPosY;
    private float angleGapArmAndClamp;

    /// <summary>Raised in the tutorial, at every lever step that has a roof highlighted.</summary>
    public event Action? OnHitRoofInTutorial;

    public override void Initialise(HwVehicle vehicle, float armRotationSpeed)
    {
        base.Initialise(vehicle, armRotationSpeed);
        craneVehicle = (HwCrane)vehicle;
        angleGapArmAndClamp = GetAngleGapArmToTarget(clampObject.Transform.Position);
        defualtLiftLocalPosY = Transform.LocalPosition.Y;
    }

    public override void RotateArm(float percentage)
    {
        base.RotateArm(percentage);
        TryFindValidRoofInTutorial();
    }

    /// <summary>Holds the crane still, and swings until the clamp lies in the direction of a point.</summary>
    public void LookAtTarget(Vector3 targetPos, Action<Vector3> callback)
    {
        FreezeVehicle();
        Vector3 turn = Vector3.Up * (GetAngleGapArmToTarget(targetPos) - angleGapArmAndClamp);
        HwUtils.KillTween(armTweenner);
        armTweenner = Transform
            .TweenLocalRotation(Transform.LocalEulerAngles + turn, craneVehicle.AutoRotateArmDuration)
            .Eased(Ease.Linear)
            .OnComplete(() => callback(targetPos));
    }

    public void LiftArmToBuildingHeight() => Lift(HwGridManager.GetBuildingTopHeight());

    public void LiftArmToDefualtHeight() => Lift(0);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HwUtils.KillTween(armTweenner);
        HwUtils.KillTween(liftTweener);
        HwUtils.CancelInvokeHelperEnumerator(unfreezeEnumerator);
    }

    /// <summary>Degrees about the vertical, positive to the right.</summary>
    private float GetAngleGapArmToTarget(Vector3 target)
    {
        (Vector3 ahead, Vector3 way) = (Transform.Forward.Flat, (target - Transform.Position).Flat);
        float across = Vector3.Cross(ahead, way).Y;
        return across == 0 ? 0 : float.RadiansToDegrees(MathF.Atan2(across, Vector3.Dot(ahead, way)));
    }

    private void Lift(float height)
    {
        HwUtils.KillTween(liftTweener);
        liftTweener = Transform
            .TweenLocalPosition(Transform.LocalPosition with { Y = defualtLiftLocalPosY + height }, LiftSeconds)
            .OnUpdate(ScaleSuspension);
    }

    private void ScaleSuspension() =>
        suspensionObject.Transform.LocalScale = new(
            1,
            (Transform.LocalPosition.Y - defualtLiftLocalPosY) * SuspensionStretch + 1,
            1
        );

    /// <summary>The tutorial releases the crane itself.</summary>
    private void FreezeVehicle()
    {
        ToggleEnableRotation(false);
        craneVehicle.VehicleController.FreezeMovement();
        HwUtils.CancelInvokeHelperEnumerator(unfreezeEnumerator);
        if (HwDataManager.Instance.IsTutorialCompleted)
            unfreezeEnumerator = InvokeHelper.Invoke(UnfreezeVehicle, craneVehicle.AutoOperationTotalDuration);
    }

    private void UnfreezeVehicle()
    {
        ToggleEnableRotation(true);
        craneVehicle.VehicleController.UnFreezeMovement();
    }

    private void TryFindValidRoofInTutorial()
    {
        if (
            !HwDataManager.Instance.IsTutorialCompleted
            && craneVehicle.ClampHelper.HitGrabableObject is HwBuildingBlocksBase { BlockType: HwBlockType.ROOF }
        )
            OnHitRoofInTutorial?.Invoke();
    }
}
