/*
 * Joins a drive by the child to one the truck makes alone. The lit area guides the child first;
 * when the container reports that it is full, the truck follows its path, and the end of the path
 * closes the mask and finishes the state.
 */
namespace Haulworks.Game;

/// <summary>The fourth step: the child drives the dump truck to the wall machine. Once full, it drives itself to the grid.</summary>
public sealed class HwGamestateTutorialDrivingToGrid()
    : HwTutorialDrivingState(
        HwVehicleType.DumpTruck,
        vehicleToUnlock: HwVehicleType.None,
        vehicleHole: 1.4f,
        adjustRotation: true
    )
{
    private HwDumpTruckContainer Container => ((HwDumpTruck)stateVehicle).BlockContainer;

    public override void InitialiseState(HwGameStateHelper? stateHelper)
    {
        base.InitialiseState(stateHelper);
        // Off from the start, so that the walls cannot be tipped out before
        // HwGameStateTutorialWallBuilding asks for it.
        uiPanel.GetPanelObject<HwVehicleUIRaiseLowerButton>()!.ToggleInput(false);
    }

    protected override void SetGameState() => gameStateType = GameStateType.TutorialDrivingToGridState;

    protected override void OnVehicleActivedAnimationCompleted()
    {
        base.OnVehicleActivedAnimationCompleted();
        ShowLightAreaTutorialInformation();
        HwAnimalsManager.Instance!.EnableSpecificAnimals(HwPointType.NextToWallMachine);
        Container.OnContainerFull += OnContainerFull;
    }

    /// <summary>The truck stays where it is, and stays the active vehicle.</summary>
    protected override void OnFinishedAction()
    {
        // These calls stand in place of the base method, which is not called.
        tutorialStateHelper.OnFinishState();
        FreezeStateVehicle();
        LockStateVehicle();
    }

    protected override void CleanListeners()
    {
        base.CleanListeners();
        Container.OnContainerFull -= OnContainerFull;
    }

    private void OnContainerFull()
    {
        // Taken off first, so that a second report cannot start the path again.
        Container.OnContainerFull -= OnContainerFull;
        LightVehicle(GreetingHole, ring: true);
        DriveOnPath(OnCompletedTutorialAnimation);
    }

    private void OnCompletedTutorialAnimation() => Mask.CloseAllMask(FinishState, WholeMaskSeconds);
}
