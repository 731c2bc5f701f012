/*
 * Lights the dumping button and the grid, waits for one press, and then lets a timer stand for the
 * tipping: Celebrate runs once DumpingTime has passed. The truck is held still meanwhile. After
 * the fireworks the crane is announced, and the state finishes when its button starts to move.
 */
namespace Haulworks.Game;

/// <summary>The sixth step: the child tips the dump truck's walls onto the grid.</summary>
public sealed class HwGameStateTutorialWallBuilding()
    : HwTutorialGameState(HwVehicleType.DumpTruck, vehicleToUnlock: HwVehicleType.Crane)
{
    private Routine? dumpingTimeEnumerator;

    private HwVehicleUIRaiseLowerButton DumpingButton => uiPanel.GetPanelObject<HwVehicleUIRaiseLowerButton>()!;

    protected override void SetGameState() => gameStateType = GameStateType.TutorialWallBuildingState;

    protected override void OnStartedAction()
    {
        base.OnStartedAction();
        ShowPanel(OnShownPanel);
        // The truck has to keep the place and heading that the drive before gave it. The rotation
        // is freed in OnFinishedAction, the movement in HwGameStatePostTutorial.
        Controller.FreezeMovement();
        Controller.ToggleFreezeVehicleRotation(true);
    }

    protected override void OnFireworksCompleted()
    {
        base.OnFireworksCompleted();
        Mask.CloseAllMask(null, WholeMaskSeconds);
        Announce(MapHintType.CraneHint);
    }

    protected override void OnNextVehicleButtonStartMoveToUIPosition() => FinishState();

    protected override void OnFinishedAction()
    {
        base.OnFinishedAction();
        Controller.ToggleFreezeVehicleRotation(false);
    }

    protected override void CleanListeners()
    {
        base.CleanListeners();
        DumpingButton.OnToggled -= OnDumpingButtonPressed;
        // Keeps a pending celebration from starting after the step has ended.
        HwUtils.CancelInvokeHelperEnumerator(dumpingTimeEnumerator);
    }

    private void OnShownPanel()
    {
        LightControl(DumpingButton, seconds: SlowHoleSeconds);
        LightGrid(SlowHoleSeconds, then: EnableDumpingButton);
    }

    private void EnableDumpingButton()
    {
        DumpingButton.OnToggled += OnDumpingButtonPressed;
        AskForTap(DumpingButton);
    }

    private void OnDumpingButtonPressed(bool on)
    {
        // The value of the toggle is not looked at, so the first change counts either way. Taking
        // the handler off keeps a second one from starting another timer.
        DumpingButton.OnToggled -= OnDumpingButtonPressed;
        HidePanel();
        ShowCircle();
        Finger.HideHintFinger();
        var settings = (HwTutorialWallBuildingStateHelper)tutorialStateHelper;
        dumpingTimeEnumerator = InvokeHelper.Invoke(Celebrate, settings.DumpingTime);
    }
}
