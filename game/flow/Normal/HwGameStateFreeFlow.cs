namespace Haulworks.Game;

/// <summary>Opens the whole sandbox, and never ends.</summary>
public sealed class HwGameStateFreeFlow : HwGameState
{
    protected override void SetGameState() => gameStateType = GameStateType.FreeFlow;

    protected override void OnStartedAction()
    {
        HwUIManager.Instance!.VehicleSelectionPanel.SetUpPanelButtonsWithPredefiendPositions();

        HwVehiclesManager vehicles = HwVehiclesManager.Instance!;
        foreach (HwVehicle vehicle in vehicles.Vehicles)
            vehicle.ToggleTouch(true);

        HwCameraController.Instance!.ToggleBuildingAreaCameraFunctionality(true);
        vehicles.ToggleFreezeAllVehicelRotation(true);
    }
}
