/*
 * Switches on the parts of the sandbox in one pass when the state starts: interface, animals,
 * vehicles, chunk tracking, grid hints, camera and machines. It subscribes to nothing and does not
 * call FinishState, so no event handled here ends it. The managers are fetched as the pass goes
 * along, and a missing one throws there, leaving the later steps undone.
 */
namespace Haulworks.Game;

/// <summary>Opens the whole sandbox, and never ends.</summary>
public sealed class HwGameStateFreeFlow : HwGameState
{
    protected override void SetGameState() => gameStateType = GameStateType.FreeFlow;

    protected override void OnStartedAction()
    {
        HwUIManager ui = HwUIManager.Instance!;
        ui.UiMask.Object.Active = false;
        ui.TruckBubble.ToggleCanShowBubble(true);
        ui.VehicleSelectionPanel.SetUpPanelButtonsWithPredefiendPositions();

        HwAnimalsManager animals = HwAnimalsManager.Instance!;
        animals.EnableAllAnimalsRelateToTutorial();
        animals.EnableSpecificAnimals(HwPointType.NextToBuildingArea);
        animals.EnableSpecificAnimals(HwPointType.NextToRoofMachine);
        animals.EnableSpecificAnimals(HwPointType.NextToPaintingMachine);
        animals.EnableSpecificAnimals(HwPointType.NextToWashingStation);

        HwVehiclesManager vehicles = HwVehiclesManager.Instance!;
        foreach (HwVehicle vehicle in vehicles.Vehicles)
            vehicle.ToggleTouch(true);

        HwChunksInBuildingAreaTracker tracker = HwEnvironmentManager.Instance!.BuildingAreaChunksTracker;
        // HwGameStateDestruction makes the two calls below as well, but leaves tutorial mode
        // alone; here it is turned off before tracking starts.
        tracker.ToggleTutorialMode(false);
        tracker.ToggleChunksTracker(true);
        tracker.ToggleDestroyOnExit(true);

        HwGridParticleHelper hints = HwGridManager.Instance!.ParticleHelper;
        hints.ToggleGridParticleHelper(true);
        HwCameraController.Instance!.ToggleBuildingAreaCameraFunctionality(true);
        vehicles.ToggleFreezeAllVehicelRotation(true);
        // The machine manager is the one optional part: a map without it skips this step and still
        // gets the ghost hint.
        HwEnvironmentManager.Instance!.GetMapObjectsManager<HwMachineManager>()?.ToggleAllMachinesIdleAnimations(true);
        hints.ShowGhostBuildingtHint();
    }
}
