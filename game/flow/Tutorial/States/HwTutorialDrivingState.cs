namespace Haulworks.Game;

/// <summary>A step in which the child holds a spot on the map until the vehicle has driven there.</summary>
/// <param name="vehicleHole">The size of the light on the vehicle as it drives.</param>
/// <param name="adjustRotation">Whether the vehicle ends turned as the spot is.</param>
public abstract class HwTutorialDrivingState(
    HwVehicleType stateVehicleType,
    HwVehicleType vehicleToUnlock,
    float vehicleHole,
    bool adjustRotation
) : HwTutorialGameState(stateVehicleType, vehicleToUnlock)
{
    /// <summary>The panel stays away when the vehicle is chosen.</summary>
    protected override void OnStartedAction()
    {
        uiPanel.TogglePanelFunctionality(false);
        base.OnStartedAction();
    }

    protected override void CleanListeners()
    {
        base.CleanListeners();
        ForgetTrigger();
        Controller.OnVehicleMovedToTargetPointPost -= OnVehicleMovedToTargetPointPost;
    }

    /// <summary>The vehicle stands on the spot, which is gone.</summary>
    protected virtual void OnArrived() { }

    /// <param name="targetParent">What the spot is put on; with none, the step's next destination.</param>
    protected void ShowLightAreaTutorialInformation(Transform? targetParent = null)
    {
        if (
            !tutorialStateHelper.TrySpawnAndInitliseMoveTrigger(
                out SceneObject? trigger,
                targetParent,
                stateVehicle,
                adjustRotation,
                isLocalIdentityRotate: true
            )
        )
            throw new InvalidOperationException($"{tutorialStateHelper} has no spot to hold.");

        Mask.ActiveMask(mainCamera, trigger.Transform, SpotHole, isFirstOne: true, HoleSeconds, null);
        LightVehicle(vehicleHole, ring: false);
        Finger.ShowFinger(
            trigger,
            mainCamera,
            UIHintFingerPointDirection.Finger_Down,
            UIHintFingerAniamtion.Finger_HeldDown,
            showArrow: false
        );
        ShowTutorialParticle(trigger.Transform);

        tutorialStateHelper.VehicleMoveTrigger!.OnToggleOnTouchAction += ShowWhetherHeld;
        Controller.OnVehicleMovedToTargetPointPre += OnVehicleMovedToTargetPointPre;
        Controller.OnVehicleMovedToTargetPointPost += OnVehicleMovedToTargetPointPost;
    }

    private void ShowTutorialParticle(Transform target)
    {
        Finger.ShowFingerParticle(isGreen: false);
        stateVehicle.VehicleParticleHelper.PlayMoveArrow(target);
    }

    private void ShowWhetherHeld(bool held)
    {
        Mask.ToggleCircleImage(held);
        Finger.ShowFingerParticle(isGreen: held);
    }

    private void ForgetTrigger()
    {
        Controller.OnVehicleMovedToTargetPointPre -= OnVehicleMovedToTargetPointPre;
        tutorialStateHelper.VehicleMoveTrigger?.OnToggleOnTouchAction -= ShowWhetherHeld;
    }

    private void OnVehicleMovedToTargetPointPre(HwVehicle vehicle)
    {
        ForgetTrigger();
        Finger.HideHintFinger();
        Finger.StopFingerParticle();
        ShowCircle();
    }

    private void OnVehicleMovedToTargetPointPost(HwVehicle vehicle)
    {
        Controller.OnVehicleMovedToTargetPointPost -= OnVehicleMovedToTargetPointPost;
        Controller.FreezeMovement();
        stateVehicle.VehicleParticleHelper.StopMoveArrow();
        tutorialStateHelper.DestroyCurrentForceMoveTrigger();
        OnArrived();
    }
}
