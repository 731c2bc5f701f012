/*
 * Takes the bulldozer through two drives with a press of the blade button between them. The first
 * arrival attaches the piece and opens the panel; the press closes the panel and starts the second
 * drive, whose arrival celebrates. OnArrived serves both drives and tells them apart by
 * isLastStep. After the fireworks the dump truck is announced, and the state finishes when the
 * next vehicle's button starts to move.
 */
namespace Haulworks.Game;

/// <summary>The third step: the bulldozer fetches the house's last piece, and pushes it out of the building area.</summary>
public sealed class HwGameStateTutorialCleaning()
    : HwTutorialDrivingState(
        HwVehicleType.Bulldozer,
        vehicleToUnlock: HwVehicleType.DumpTruck,
        vehicleHole: 1,
        adjustRotation: false
    )
{
    /// <summary>
    /// Given as the length of the dimming in OnShownPanel, so that the button is lit almost without
    /// a wait.
    /// </summary>
    private const float AtOnce = 0.01f;

    private SceneObject? targetBrokenPiece;
    private bool isLastStep;

    private HwVehicleUIOpenCloseButton OpenCloseButton => uiPanel.GetPanelObject<HwVehicleUIOpenCloseButton>()!;
    private HwChunksInBuildingAreaTracker Tracker => Environment.BuildingAreaChunksTracker;

    protected override void SetGameState() => gameStateType = GameStateType.TutorialCleaningState;

    protected override void OnStartedAction()
    {
        base.OnStartedAction();
        Tracker.OnAreaCleaned += OnAreaCleaned;
        Tracker.OnBlockedRemovedFromArea += OnBlockedRemovedFromArea;
        // Kept until the vehicle's opening animation is over. The piece may be gone by then, which
        // is why Exists is asked at that point and not here.
        targetBrokenPiece = Tracker.GetTutorialBrokenPiece();
    }

    protected override void OnVehicleActivedAnimationCompleted()
    {
        base.OnVehicleActivedAnimationCompleted();
        // Should the piece have been knocked out of the area, the step goes on without it.
        if (targetBrokenPiece.Exists())
            ShowLightAreaTutorialInformation(targetBrokenPiece.Transform);
        else
            ShowPanel(OnShownPanel);
    }

    protected override void OnArrived()
    {
        // False on the first arrival, because the flag is set after the blade button has been
        // pressed.
        if (isLastStep)
        {
            Celebrate();
            OpenCloseButton.ResetButton();
            return;
        }

        // With no chunk to attach, the panel opens all the same, so the step cannot stall here.
        if (Tracker.TutorialChunk.OrNull() is { } piece)
            ((HwBulldozer)stateVehicle).AttachBlock(piece);
        ShowPanel(OnShownPanel);
    }

    protected override void OnFireworksCompleted()
    {
        base.OnFireworksCompleted();
        Finger.HideHintFinger();
        Mask.CloseAllMask(null, WholeMaskSeconds);
        Announce(MapHintType.DumpTruckHint);
    }

    protected override void OnNextVehicleButtonStartMoveToUIPosition() => FinishState();

    protected override void OnFinishedAction()
    {
        base.OnFinishedAction();
        // Ends the tracking that HwGameStateTutorialDestruction switched on; it has to last over
        // both steps, since the piece comes from the house felled there.
        Tracker.ToggleChunksTracker(false);
        tutorialStateHelper.OnFinishState();
    }

    protected override void CleanListeners()
    {
        base.CleanListeners();
        Tracker.OnAreaCleaned -= OnAreaCleaned;
        Tracker.OnBlockedRemovedFromArea -= OnBlockedRemovedFromArea;
        // Needed when the step ends before the press; after a press the handler is off already.
        OpenCloseButton.OnToggled -= OnBladeButtonPressedInTutorial;
    }

    private static void OnBlockedRemovedFromArea(int remainingBlocksInArea) =>
        Log.Info($"remaining blocks in area = {remainingBlocksInArea}");

    private void OnShownPanel()
    {
        DimControl(then: ShowOpenAndCloseButtonMask, seconds: AtOnce);
        HideCircle();
    }

    private void ShowOpenAndCloseButtonMask()
    {
        Controller.FreezeMovement();
        LightControl(OpenCloseButton, then: EnableOpenAndCloseButton);
    }

    private void EnableOpenAndCloseButton()
    {
        OpenCloseButton.OnToggled += OnBladeButtonPressedInTutorial;
        AskForTap(OpenCloseButton);
    }

    private void OnBladeButtonPressedInTutorial(bool on)
    {
        // Switching off is ignored and the handler stays on, so a later switch on still moves the
        // step forward.
        if (!on)
            return;
        HidePanel();
        OpenCloseButton.OnToggled -= OnBladeButtonPressedInTutorial;
        Finger.HideHintFinger();
        ShowCircle();
        DimControl(then: ShowPushOutTutorialInformation);
    }

    private void ShowPushOutTutorialInformation()
    {
        // Must be set before the second drive begins, or its arrival would be taken for the first
        // and open the panel again.
        isLastStep = true;
        ShowLightAreaTutorialInformation();
    }

    /// <summary>
    /// Halts the bulldozer but does not end the step: the celebration comes from OnArrived.
    /// </summary>
    private void OnAreaCleaned()
    {
        stateVehicle.VehicleParticleHelper.StopMoveArrow();
        Controller.FreezeMovement();
    }
}
