/*
 * Takes the crane through two turns of the lever and two presses of one button, with a drive
 * between the halves. The first turn ends when the arm hits a roof, and the press starts a timed
 * grab. The crane then follows a path by itself. The second turn ends at a set direction, and the
 * press starts a timed drop that ends in the celebration. Both halves use the same lever, button
 * and clampEnumerator, so handlers are put on and taken off stage by stage. The end of the
 * fireworks finishes the state directly.
 */
namespace Haulworks.Game;

/// <summary>The seventh step: the crane finds a roof and takes it, rides to the walls, and sets it on them.</summary>
public sealed class HwGameStateTutorialRoofBuilding() : HwTutorialGameState(HwVehicleType.Crane)
{
    private const float SearchHole = 1.5f,
        GrabHole = 1.3f;

    /// <summary>The end of the grab or the drop that is under way.</summary>
    private Routine? clampEnumerator;

    private HwVehicleUIGrabDropButton GrabDropButton => uiPanel.GetPanelObject<HwVehicleUIGrabDropButton>()!;
    private HwVehicleUIRotateLever RotateLever => uiPanel.GetPanelObject<HwVehicleUIRotateLever>()!;
    private HwCrane Crane => (HwCrane)stateVehicle;
    private HwCraneArmHelper Arm => Crane.ArmHelper;
    private HwParticleCraneHelper Effects => (HwParticleCraneHelper)Crane.VehicleParticleHelper;

    protected override void SetGameState() => gameStateType = GameStateType.TutorialRoofBuildingState;

    protected override void OnStartedAction()
    {
        // Stays off past the end of this step; HwGameStatePostTutorial turns these colliders on
        // again.
        Crane.ToggleCollidibleColliders(false);
        uiPanel.TogglePanelFunctionality(false);
        base.OnStartedAction();
    }

    protected override void OnVehicleActivedAnimationCompleted()
    {
        base.OnVehicleActivedAnimationCompleted();
        ShowPanel(OnShownPanel);
    }

    protected override void OnFireworksCompleted()
    {
        base.OnFireworksCompleted();
        StopTutorialFireworks();
        FinishState();
    }

    protected override void OnFinishedAction()
    {
        // Undoes the wider view that was asked for when the grab began.
        HwCameraController.Instance?.LookFurtherAhead(false);
        // One chained assignment clears both values. The body was made kinematic for the drive in
        // PlayTutorialAnimation.
        freezeVehicle = Crane.VehicleRigidbody.IsKinematic = false;
        Arm.ToggleEnableRotation(true);
        LockStateVehicle();
        Finger.HideHintFinger();
        Vehicles.DeactivateCurrentVehicle();
    }

    protected override void CleanListeners()
    {
        base.CleanListeners();
        // A grab or drop still being timed would otherwise call back into a step that is over.
        HwUtils.CancelInvokeHelperEnumerator(clampEnumerator);
        // The button's one event serves both the grab and the drop, so both handlers are taken
        // off, whichever stage was reached.
        GrabDropButton.OnToggled -= OnCraneGrabButtonPressed;
        GrabDropButton.OnToggled -= OnCraneDropButtonPressed;
        Crane.OnEnableGrabDrop -= OnCompletedGrab;
        Arm.OnReachedTargetDirection -= OnTargetDirection;
        Arm.OnHitRoofInTutorial -= OnFoundValidRoof;
        ForgetLever(RotateLever);
    }

    private void OnShownPanel()
    {
        Arm.OnHitRoofInTutorial += OnFoundValidRoof;
        LightControl(RotateLever, then: EnableLever);
        LightVehicle(SearchHole, ring: false);
    }

    /// <summary>
    /// Serves both turns of the lever. What ends a turn depends on the handler that is on at the
    /// time: OnFoundValidRoof in the first, OnTargetDirection in the second.
    /// </summary>
    private void EnableLever() => AskForSwipe(RotateLever);

    private void OnFoundValidRoof()
    {
        Arm.OnHitRoofInTutorial -= OnFoundValidRoof;
        EndSwipe(RotateLever);
        DimControl(then: ShowGrabButton, following: RotateLever);
    }

    private void ShowGrabButton()
    {
        LightControl(GrabDropButton, then: EnableGrabButton);
        LightVehicle(GrabHole, ring: true);
    }

    private void EnableGrabButton()
    {
        // Stays on until CleanListeners, so the button is switched off each time the crane gives
        // it back, after the grab and later on too.
        Crane.OnEnableGrabDrop += OnCompletedGrab;
        GrabDropButton.OnToggled += OnCraneGrabButtonPressed;
        AskForTap(GrabDropButton);
    }

    private void OnCraneGrabButtonPressed(bool on)
    {
        if (!on)
            return;
        // Must come off before the drop, which uses the same event; left on, it would start a
        // second grab when the button is switched on then.
        GrabDropButton.OnToggled -= OnCraneGrabButtonPressed;
        HidePanel();
        Finger.HideHintFinger();
        HwCameraController.Instance?.LookFurtherAhead(true);
        Crane.GrabDropBlockAutomatically(true);
        // The end of the grab is timed and not signalled: the next stage begins when the crane's
        // own total duration has passed.
        clampEnumerator = InvokeHelper.Invoke(OnGrabRoofCompleted, Crane.AutoOperationTotalDuration);
    }

    /// <summary>The crane has just given its button back.</summary>
    private void OnCompletedGrab() => GrabDropButton.ToggleInput(false);

    private void OnGrabRoofCompleted() => DimControl(then: PlayTutorialAnimation, following: GrabDropButton);

    private void PlayTutorialAnimation()
    {
        ShowCircle();
        // Forces do not move a kinematic body, so physics cannot push the crane off its path.
        // OnFinishedAction clears this.
        Crane.VehicleRigidbody.IsKinematic = true;
        // The prompt line is off just for the drive, and comes back when the path ends.
        Effects.StopCranePromptLine();
        DriveOnPath(OnCompletedTutorialAnimation);
    }

    private void OnCompletedTutorialAnimation()
    {
        Effects.PlayCranePromptLine();
        ShowPanel(OnShownPanelBuildingRoof);
    }

    private void OnShownPanelBuildingRoof()
    {
        // The arm has to be free to turn before the lever is asked for a second time.
        Arm.ToggleEnableRotation(true);
        Mask.CloseAllMask(ShowLeverWhenBuildingRoof, WholeMaskSeconds);
    }

    private void ShowLeverWhenBuildingRoof()
    {
        // As with the roof, the listener is on before the arm has a target to reach.
        Arm.OnReachedTargetDirection += OnTargetDirection;
        Arm.SetTargetDirection(
            ((HwTutorialRoofBuildingStateHelper)tutorialStateHelper).VehicleArmTargetDirection.EulerAngles
        );
        LightControl(RotateLever, then: EnableLever);
        LightGrid(HoleSeconds);
    }

    private void OnTargetDirection()
    {
        Arm.OnReachedTargetDirection -= OnTargetDirection;
        EndSwipe(RotateLever);
        // Goes straight from the lever to the button, without the dimming that stands between them
        // in the first half.
        LightControl(GrabDropButton, then: EnableDropButton);
        HideCircle();
    }

    private void EnableDropButton()
    {
        GrabDropButton.OnToggled += OnCraneDropButtonPressed;
        AskForTap(GrabDropButton);
    }

    private void OnCraneDropButtonPressed(bool on)
    {
        if (!on)
            return;
        HidePanel();
        GrabDropButton.OnToggled -= OnCraneDropButtonPressed;
        // The grab's timer has already run, since it led to this stage, so the field can hold the
        // drop's timer without losing a pending call.
        clampEnumerator = InvokeHelper.Invoke(Celebrate, Crane.AutoOperationTotalDuration);
    }
}
