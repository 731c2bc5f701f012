namespace Haulworks.Game;

/// <summary>The last step, which is over at once: it marks the tutorial as done, and gives the child the controls.</summary>
public sealed class HwGameStatePostTutorial() : HwTutorialGameState(HwVehicleType.Crane)
{
    private static readonly HwVehicleType[] Taught =
    [
        HwVehicleType.Bulldozer,
        HwVehicleType.DumpTruck,
        HwVehicleType.WreckingBall,
        HwVehicleType.Crane,
    ];

    protected override void SetGameState() => gameStateType = GameStateType.TutorialPostTutorialState;

    protected override void OnStartedAction()
    {
        HwDataManager.Instance.FinishTutorial();
        // Nothing is saved as it is built in the tutorial, so the file still holds the house that was knocked down.
        HwGridManager.Instance!.SaveGridData();

        stateVehicleButton.ToggleInput(false);
        Mask.DeactiveMask();
        Finger.HideHintFinger();
        UI.VehicleSelectionPanel.Close();
        UI.VehicleSelectionPanel.ToggleInput(false);
        HwAnimalsManager.Instance!.EnableAllAnimalsRelateToTutorial();
        ReturnToPreviousTarget();
    }

    protected override void OnFinishedAction() => HwCameraController.Instance!.RevertCameraSpeedToDefault();

    private void ReturnToPreviousTarget()
    {
        UI.VehicleSelectionPanel.ToggleTutorialMode(false);
        ResetVehicles();
        stateVehicle.TrySetVehicleActive();
        UI.GetMainUIButton(HwMainUIButtonType.Back)?.ShowObject();
        Vehicles.ToggleMapCollider(true);
        FinishState();
    }

    private void ResetVehicles()
    {
        foreach (HwVehicleType type in Taught)
        {
            HwVehicle vehicle = Vehicles.GetVehicleOnMap(type)!;
            vehicle.ToggleTouch(true);
            vehicle.VehicleController.UnFreezeMovement();
        }
        stateVehicle.ToggleCollidibleColliders(true);
        foreach (HwUISwitchVehicleButton button in UI.GetAllSwitchVehicleButtons())
            button.EnableNormalGameFlowFunctionality();
    }
}
