/*
 * Leads the child from the rotate lever to the swing button. The lever's part ends when the arm
 * reaches the target direction, and that handler opens the button's part through the mask's
 * callbacks. The press merely hides the panel; it is the fall of the last block that brings the
 * celebration. After the fireworks the bulldozer is announced, and the state finishes when its
 * button starts to move.
 */
namespace Haulworks.Game;

/// <summary>The second step: the child turns the wrecking ball's arm to the house, and fells that with one swing.</summary>
public sealed class HwGameStateTutorialDestruction()
    : HwTutorialGameState(HwVehicleType.WreckingBall, vehicleToUnlock: HwVehicleType.Bulldozer)
{
    private HwVehicleUISwingButton SwingButton => uiPanel.GetPanelObject<HwVehicleUISwingButton>()!;
    private HwVehicleUIRotateLever Lever => uiPanel.GetPanelObject<HwVehicleUIRotateLever>()!;
    private HwWreckingBall WreckingBall => (HwWreckingBall)stateVehicle;

    protected override void SetGameState() => gameStateType = GameStateType.TutorialDestructionState;

    /// <summary>The wrecking ball is active already, and is not greeted again.</summary>
    protected override void OnStartedAction()
    {
        // This event belongs to the type and not to one grid, so a handler left on it would
        // outlive the step and hold on to this state. CleanListeners takes it off.
        HwGridManager.OnAllBlocksDestroyed += OnAllBlocksDestroyed;
        HwChunksInBuildingAreaTracker tracker = Environment.BuildingAreaChunksTracker;
        tracker.ToggleTutorialMode(true);
        tracker.ToggleChunksTracker(true);
        tracker.ToggleDestroyOnExit(true);
        ShowPanel(OnShownUiPanel);
    }

    protected override void OnFireworksCompleted()
    {
        base.OnFireworksCompleted();
        Mask.CloseAllMask(null, WholeMaskSeconds);
        Announce(MapHintType.BulldozerHint);
    }

    protected override void OnNextVehicleButtonStartMoveToUIPosition() => FinishState();

    protected override void OnFinishedAction()
    {
        HwGridManager.ResetGrid();
        base.OnFinishedAction();
    }

    protected override void CleanListeners()
    {
        base.CleanListeners();
        ForgetLever(Lever);
        WreckingBall.ArmHelper.OnReachedTargetDirection -= OnCompletedRotateLever;
        SwingButton.OnButtonPressed -= OnSwingButtonPressed;
        HwGridManager.OnAllBlocksDestroyed -= OnAllBlocksDestroyed;
    }

    private void OnShownUiPanel()
    {
        var settings = (HwTutorialDestructionStateHelper)tutorialStateHelper;
        // The listener goes on before the target is set, so the arm cannot arrive unnoticed
        // between the two.
        WreckingBall.ArmHelper.OnReachedTargetDirection += OnCompletedRotateLever;
        WreckingBall.ArmHelper.SetTargetDirection(settings.VehicleArmTargetDirection.EulerAngles);
        LightControl(Lever);
        // The callback hangs on the grid's hole and not on the lever's, so the lever is asked for
        // once the house is lit as well.
        LightGrid(SlowHoleSeconds, then: EnableLever);
    }

    private void EnableLever() => AskForSwipe(Lever);

    private void OnCompletedRotateLever()
    {
        // Taken off at once, since an arm that swings through the direction again would otherwise
        // restart the button's part.
        WreckingBall.ArmHelper.OnReachedTargetDirection -= OnCompletedRotateLever;
        EndSwipe(Lever);
        DimControl(then: ShowSwingButtonTutorial);
        ShowCircle();
    }

    private void ShowSwingButtonTutorial() => LightControl(SwingButton, then: EnableSwingButton);

    private void EnableSwingButton()
    {
        // The tutorial size lasts from here until OnAllBlocksDestroyed puts the normal one back;
        // the two calls belong together.
        WreckingBall.SetTriggerToTutorialSize();
        SwingButton.OnButtonPressed += OnSwingButtonPressed;
        AskForTap(SwingButton);
    }

    private void OnSwingButtonPressed()
    {
        // One press is enough. From here the step waits for the blocks and not for the button.
        SwingButton.OnButtonPressed -= OnSwingButtonPressed;
        HidePanel();
    }

    private void OnAllBlocksDestroyed()
    {
        WreckingBall.SetTriggerToNormalSize();
        FreezeStateVehicle();
        SwingButton.ToggleInput(false);
        Finger.HideHintFinger();
        Celebrate();
    }
}
