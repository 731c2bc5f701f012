/*
 * Ties the truck's bed, its container button and its driving together. A press goes through the
 * panel to the container, whose events come back here: the start of dumping freezes the truck and
 * marks it busy, the end clears the busy state, and the lowered bed frees the movement and the
 * button. Parking on a spot with a full or dumping bed is put off until the bed has come down.
 */
namespace Haulworks.Game;

/// <summary>Carries blocks from the machines to the building area, and tips them out there.</summary>
public sealed class HwDumpTruck() : HwVehicle(HwVehicleType.DumpTruck), IHwVehicleConstruction
{
    private HwDumpTruckUIHelper panel = null!;

    // It stands on a spot, but has a load to get rid of first.
    private bool waitingToPark;

    public required HwDumpTruckContainer BlockContainer { get; init; }

    /// <summary>Above the container: where a machine aims its blocks.</summary>
    public required Transform MachineTargetDroppingPoint { get; init; }

    public override void Initialise(HwVehicleNavigationAgent navigationAgent)
    {
        // Has to come first: the panel subscribed to below exists only once SetUpUIHelper has run.
        base.Initialise(navigationAgent);
        BlockContainer.Initialise(this);
        BlockContainer.OnContainerLowered += OnContainerLowered;
        BlockContainer.OnDumpingStarted += OnDumpingStarted;
        BlockContainer.OnDumpingComplete += OnDumpingComplete;
        panel.OnUIPanelShown += OnUIPanelShown;
    }

    /// <summary>Only while it is on does the container catch blocks.</summary>
    public void ToggleContainerFillingMode(bool on) => BlockContainer.ToggleFillingMode(on);

    public bool HasGrabbedBlock() => BlockContainer.HasBlockInStorage();

    public override void SetUpForTutorial() => BlockContainer.SetUpForTutorial();

    public override void EnterParkingMode(HwParkingSpotTrigger parkingSpot)
    {
        currentParkingSpot = parkingSpot;
        // The flag is only ever added to here, so once parking is put off, a repeated call does
        // not park either, even with an empty bed. OnContainerLowered or ExitParkingMode clears
        // it.
        waitingToPark |= BlockContainer.IsDumping() || BlockContainer.IsFull();
        if (waitingToPark)
            return;
        panel.ToggleContainerButtonInput(false);
        base.EnterParkingMode(parkingSpot);
    }

    public override void ExitParkingMode()
    {
        base.ExitParkingMode();
        waitingToPark = false;
        ToggleContainerFillingMode(false);
        if (HwDataManager.Instance.IsTutorialCompleted)
            panel.ToggleContainerButtonInput(true);
    }

    public override void OnEnvironmentInteractibleTriggered() => BlockContainer.ToggleBlocksInContainerCollision(false);

    public override void OnFinishedWithEnvironmentInteractible() =>
        BlockContainer.ToggleBlocksInContainerCollision(true);

    protected override void SetUpUIHelper()
    {
        vehicleUIHelper = panel = new(BlockContainer);
        base.SetUpUIHelper();
    }

    protected override void OnVehicleDeactivatedAction()
    {
        base.OnVehicleDeactivatedAction();
        ToggleContainerFillingMode(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BlockContainer.OnContainerLowered -= OnContainerLowered;
        BlockContainer.OnDumpingStarted -= OnDumpingStarted;
        BlockContainer.OnDumpingComplete -= OnDumpingComplete;
        panel?.OnUIPanelShown -= OnUIPanelShown;
    }

    private void OnUIPanelShown()
    {
        // A panel that comes up while the truck is parked or its bed is at work gets its button
        // locked again.
        if (IsParked || BlockContainer.IsDumping() || BlockContainer.IsMoving())
            panel.ToggleContainerButtonInput(false);
    }

    private void OnDumpingStarted()
    {
        SetVehicleBusy();
        VehicleController.FreezeMovement();
    }

    private void OnDumpingComplete()
    {
        SetVehicleNotBusy();
        panel.ResetContainerButton();
        CheckIfShowConstructionHint();
    }

    private void OnContainerLowered()
    {
        if (waitingToPark)
        {
            // Cleared before the call, since EnterParkingMode would otherwise see it still set and
            // return without parking. If the bed is full again, that call sets it anew.
            waitingToPark = false;
            EnterParkingMode(currentParkingSpot!);
        }
        else if (!IsParked)
            panel.ToggleContainerButtonInput(true);
        // OnDumpingComplete leaves the movement frozen, so the truck stands still until the bed is
        // down. A bed that comes down while the truck is still busy does not free it.
        if (HwDataManager.Instance.IsTutorialCompleted && !IsBusy)
            VehicleController.UnFreezeMovement();
        panel.ResetContainerButton();
    }
}
