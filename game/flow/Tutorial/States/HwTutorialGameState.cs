namespace Haulworks.Game;

/// <summary>
/// What the tutorial's steps share: the greeting of a newly chosen vehicle, the ways of pointing at a control, the
/// fireworks, and the handing out of the next vehicle.
/// </summary>
/// <param name="stateVehicleType">The vehicle that the step works with.</param>
/// <param name="vehicleToUnlock">The vehicle whose button it hands out.</param>
public abstract class HwTutorialGameState(
    HwVehicleType stateVehicleType,
    HwVehicleType vehicleToUnlock = HwVehicleType.None
) : HwGameState
{
    /// <summary>The sizes of the mask's holes.</summary>
    protected const float SpotHole = 0.7f,
        GreetingHole = 2,
        GridHole = 2.5f,
        ClosedHole = -1;

    /// <summary>The seconds in which a hole opens or closes.</summary>
    protected const float HoleSeconds = 0.6f,
        SlowHoleSeconds = 0.8f,
        WholeMaskSeconds = 0.5f;

    protected Camera mainCamera = null!;
    protected HwTutorialGameStateHelper tutorialStateHelper = null!;

    // A step without a vehicle has none of these three.
    protected HwVehicle stateVehicle = null!;
    protected HwUISwitchVehicleButton stateVehicleButton = null!;
    protected HwUIPanel uiPanel = null!;

    /// <summary>While true, the vehicle is frozen again whenever something has let it go.</summary>
    protected bool freezeVehicle;

    private HwUISwitchVehicleButton? nextVehicleButton;
    private Routine? onCompletedFireworksEnumerator;
    private ParticleEmitter? confettiParticleSystem;

    // Kept, because the managers may be gone by the time that the scene's end cleans the steps up.
    protected HwUIManager UI { get; } = HwUIManager.Instance!;
    protected HwVehiclesManager Vehicles { get; } = HwVehiclesManager.Instance!;
    protected HwEnvironmentManager Environment { get; } = HwEnvironmentManager.Instance!;

    protected HwMainUIMask Mask => UI.UiMask;
    protected HwUIHintFinger Finger => UI.HintFinger;
    protected HwVehicleController Controller => stateVehicle.VehicleController;

    public override void InitialiseState(HwGameStateHelper? stateHelper)
    {
        base.InitialiseState(stateHelper);
        mainCamera = HwCameraController.Instance!.MainGameCamera;
        tutorialStateHelper = (HwTutorialGameStateHelper)stateHelper!;
        SetupStateVehicle();
        SetupNextVehicle();
    }

    public override void Execute()
    {
        if (freezeVehicle && !Controller.MovementFrozen)
            Controller.FreezeMovement();
    }

    protected override void OnStartedAction() => Vehicles.OnNewVehicleActivated += OnStateVehicleActivated;

    protected override void OnFinishedAction()
    {
        MoveToDestinationPoint();
        LockStateVehicle();
        freezeVehicle = false;
        Finger.HideHintFinger();
    }

    protected override void CleanListeners()
    {
        HwUtils.CancelInvokeHelperEnumerator(onCompletedFireworksEnumerator);
        nextVehicleButton?.TutorialOnMovedToPanel -= OnNextVehicleButtonStartMoveToUIPosition;
        Vehicles.OnNewVehicleActivated -= OnStateVehicleActivated;
        UI.TutorialScreen.OnCompletedHideTutorialScreenAction -= PlayNextVehicleButtonUnlockSequence;
    }

    /// <summary>The greeting, which comes once in a step.</summary>
    protected virtual void OnStateVehicleActivated(HwVehicle vehicle)
    {
        Vehicles.OnNewVehicleActivated -= OnStateVehicleActivated;
        Controller.FreezeMovement();
        Mask.ActiveMask(
            mainCamera,
            stateVehicle.Transform,
            GreetingHole,
            isFirstOne: false,
            SlowHoleSeconds,
            PlayVehicleActivedAnimation
        );
        HideCircle();
    }

    /// <summary>The greeting is over, and the teaching can begin.</summary>
    protected virtual void OnVehicleActivedAnimationCompleted() =>
        stateVehicle.Driver.RevertToSeatAndPlayIdleAnimation();

    /// <summary>The child has pressed the button that this step handed out.</summary>
    protected virtual void OnNextVehicleButtonStartMoveToUIPosition() =>
        nextVehicleButton?.TutorialOnMovedToPanel -= OnNextVehicleButtonStartMoveToUIPosition;

    protected virtual void OnFireworksCompleted() => UI.SoundHelper?.StopSound(HwSoundsNameUI.Confetti, fadeOut: 1);

    protected void FreezeStateVehicle()
    {
        freezeVehicle = true;
        Vehicles.ForceStopActiveVehicleMovement();
        Controller.FreezeMovement();
    }

    /// <summary>Neither its button nor a touch on it chooses it any more.</summary>
    protected void LockStateVehicle()
    {
        stateVehicleButton.ToggleInput(false);
        stateVehicle.ToggleTouch(false);
    }

    protected void DriveOnPath(Action onArrived)
    {
        HwTutorialAnimationAttributes way = tutorialStateHelper.GetDefaultAnimationPathVectors(out Vector3[] path);
        Controller.MoveOnPath(path, way.pathDuration, way.pathType, way.pathMode, onArrived);
    }

    /// <summary>Slides the vehicle's panel in. None of its controls takes input until it is pointed at.</summary>
    protected void ShowPanel(Action onShown)
    {
        uiPanel.TogglePanelFunctionality(true);
        uiPanel.ShowObject(() =>
        {
            uiPanel.ToggleUIObjectsOnPanelInput(false);
            onShown();
        });
    }

    protected void HidePanel() => uiPanel.HideObject(null, disableObjectOnHide: true);

    /// <summary>Opens the plain hole over a control.</summary>
    protected void LightControl(HwUIObject control, Action? then = null, float seconds = HoleSeconds) =>
        Mask.ActiveMask(UI.UICamera, control.Transform, SpotHole, isFirstOne: true, seconds, then);

    /// <summary>Closes the plain hole.</summary>
    /// <param name="following">What it stays on as it closes; with none, it stays where it is.</param>
    protected void DimControl(Action then, HwUIObject? following = null, float seconds = HoleSeconds) =>
        Mask.ActiveMask(UI.UICamera, following?.Transform, ClosedHole, isFirstOne: true, seconds, then);

    /// <summary>Opens the ringed hole over the vehicle.</summary>
    protected void LightVehicle(float size, bool ring)
    {
        Mask.ActiveMask(mainCamera, stateVehicle.Transform, size, isFirstOne: false, HoleSeconds, null);
        Mask.ToggleCircleImage(ring);
    }

    /// <summary>Opens the ringed hole over the grid, with its ring hidden.</summary>
    protected void LightGrid(float seconds, Action? then = null)
    {
        Mask.ActiveMask(
            mainCamera,
            HwGridManager.Instance!.TutorialMaskTransform,
            GridHole,
            isFirstOne: false,
            seconds,
            then
        );
        HideCircle();
    }

    /// <summary>Has the hand tap a button, and lets that take input.</summary>
    protected void AskForTap(HwUIPressableObject button)
    {
        Finger.ShowFinger(
            button.Object,
            UI.UICamera,
            UIHintFingerPointDirection.Finger_Left,
            UIHintFingerAniamtion.Finger_Click,
            showArrow: false
        );
        button.ToggleInput(true);
    }

    /// <summary>Has the hand swipe a lever, and lets that take input. The ring shows while the lever is held.</summary>
    protected void AskForSwipe(HwVehicleUILever lever)
    {
        Finger.ShowFinger(
            lever.Object,
            UI.UICamera,
            UIHintFingerPointDirection.Finger_Left,
            UIHintFingerAniamtion.Finger_Swipe,
            showArrow: true
        );
        lever.OnButtonPressed += ShowCircle;
        lever.OnButtonReleased += HideCircle;
        lever.ToggleInput(true);
    }

    protected void EndSwipe(HwVehicleUILever lever)
    {
        ForgetLever(lever);
        lever.ToggleInput(false);
        Finger.HideHintFinger();
    }

    protected void ForgetLever(HwVehicleUILever lever)
    {
        lever.OnButtonPressed -= ShowCircle;
        lever.OnButtonReleased -= HideCircle;
    }

    protected void ShowCircle() => Mask.ToggleCircleImage(true);

    protected void HideCircle() => Mask.ToggleCircleImage(false);

    /// <summary>Clears the whole view for the fireworks.</summary>
    protected void Celebrate()
    {
        Mask.OpenAllMask(null, WholeMaskSeconds);
        PlayTutorialFireworks();
    }

    protected void PlayTutorialFireworks()
    {
        UI.SoundHelper?.PlaySound(HwSoundsNameUI.Confetti);
        confettiParticleSystem = Environment.ParticleHelper.ShowParticleAt(
            HwParticleEnum.Tutorial_Fireworks,
            UI.FireworksTransform
        );
        Environment.SoundPlayer.PlaySound(HwSoundsNameEnvironment.Fireworks);
        onCompletedFireworksEnumerator = InvokeHelper.Invoke(
            OnFireworksCompleted,
            tutorialStateHelper.FireworkDuration
        );
    }

    protected void StopTutorialFireworks()
    {
        HwUtils.CancelInvokeHelperEnumerator(onCompletedFireworksEnumerator);
        Environment.ParticleHelper.DestroyParticle(confettiParticleSystem);
    }

    /// <summary>Shows the next vehicle on the board, and hands out its button once the child has closed that.</summary>
    protected void Announce(MapHintType hint)
    {
        UI.TutorialScreen.ShowScreen(hint);
        UI.TutorialScreen.OnCompletedHideTutorialScreenAction += PlayNextVehicleButtonUnlockSequence;
    }

    private void SetupStateVehicle()
    {
        if (Vehicles.GetVehicleOnMap(stateVehicleType) is not { } vehicle)
            return;
        stateVehicle = vehicle;
        stateVehicleButton = UI.GetSwitchVehicleButton(stateVehicleType)!;
        uiPanel = UI.GetVehicleUIPanel(stateVehicleType)!;
    }

    private void SetupNextVehicle()
    {
        if (Vehicles.GetVehicleOnMap(vehicleToUnlock) is null)
            return;
        nextVehicleButton = UI.GetSwitchVehicleButton(vehicleToUnlock);
        nextVehicleButton?.TutorialOnMovedToPanel += OnNextVehicleButtonStartMoveToUIPosition;
    }

    private void MoveToDestinationPoint()
    {
        if (tutorialStateHelper.GetVehicleMoveToTarget() is { } target)
            Controller.MoveToPointAuto(target, tutorialStateHelper.MoveToPositionSpeed());
    }

    private void PlayVehicleActivedAnimation()
    {
        stateVehicle.Driver.GreetToPlayer();
        HwCameraController.Instance!.ZoomInVehicelInTutorial(OnVehicleActivedAnimationCompleted);
    }

    private void PlayNextVehicleButtonUnlockSequence()
    {
        nextVehicleButton?.PlayTutorialUnlockSequence();
        StopTutorialFireworks();
    }
}
