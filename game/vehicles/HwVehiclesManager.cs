using QFCommon;

namespace Haulworks.Game;

/// <summary>Keeps the one active vehicle, decides when another may be chosen, and binds the finger that drives it.</summary>
public sealed class HwVehiclesManager : Component, IHwMainGameComponent
{
    public required HwVehicle[] vehicles;
    public required HwVehicleMapTouchHelper vehicleMapTouchHelper;

    private HwVehicleNavigationAgent navigationAgent = null!;
    private HwCameraController cameraController = null!;
    private bool cameraOnTarget;
    private bool vehicleUIPanelActive;

    /// <summary>A new choice has settled: the camera has reached the vehicle and its panel is in.</summary>
    public event Action<HwVehicle>? OnNewVehicleActivated;

    public static HwVehiclesManager? Instance { get; private set; }

    public HwVehicle[] Vehicles => [.. vehicles];
    public HwVehicle? ActiveVehicle { get; private set; }

    public void Initialise()
    {
        if (Instance is not null)
            return;
        Instance = this;
        cameraController = HwCameraController.Instance!;
        vehicleMapTouchHelper.Initialise();
        navigationAgent = Object.RequireInChildren<HwVehicleNavigationAgent>();
        navigationAgent.Initialise();

        foreach (HwVehicle vehicle in vehicles)
        {
            vehicle.Initialise(navigationAgent);
            vehicle.OnVehicleActivated += cameraController.SetFollowTarget;
        }
    }

    public HwVehicle? GetVehicleOnMap(HwVehicleType vehicleType) =>
        Array.Find(vehicles, vehicle => vehicle.GetVehicleType == vehicleType);

    public bool IsConstructionTruckWithBlocks(HwVehicle vehicle) =>
        vehicle is IHwVehicleConstruction carrier && carrier.HasGrabbedBlock();

    /// <summary>False while the last choice has not settled.</summary>
    public bool CanChooseVehicle() => ActiveVehicle is null || cameraOnTarget && vehicleUIPanelActive;

    public void DeactivateCurrentVehicle()
    {
        if (ActiveVehicle is not { } vehicle)
            return;
        vehicleMapTouchHelper.ResetMapRaycastReceiver();
        vehicle.SetInavtive();
        StopAwaiting(vehicle);
        ActiveVehicle = null;
        navigationAgent.ResetAgent();
        cameraController.StopFollowingTarget();

        // The vehicle has forgotten its finger, so that finger's lift will not do this.
        cameraController.ToggleCameraDrivingMode(false);
    }

    /// <summary>Binds a finger to the active vehicle, unless that holds one already, and readies the agent.</summary>
    public bool WrapAgentToCurrentVehicle(int fingerID, Vector3 mapPoint)
    {
        if (ActiveVehicle?.FingerID != QFTouch.NoFinger)
            return false;
        navigationAgent.WrapToCurrentVehicle(mapPoint);
        ActiveVehicle.UpdateFingerID(fingerID);
        cameraController.ToggleCameraDrivingMode(true);
        return true;
    }

    /// <summary>False for any finger but the bound one, and for a point too near the vehicle.</summary>
    public bool UpdateActiveVehicleTarget(QFRaycastHit hit) =>
        ActiveVehicle?.FingerID == hit.touch.fingerId && navigationAgent.SetAgentTarget(hit.worldPosition);

    /// <summary>Ends the drive and lets the vehicle coast, if that is the bound finger.</summary>
    public bool StopAgent(int fingerID)
    {
        if (ActiveVehicle?.FingerID != fingerID)
            return false;
        navigationAgent.StopNavigation();
        ActiveVehicle.UpdateFingerID(QFTouch.NoFinger);
        cameraController.ToggleCameraDrivingMode(false);
        return true;
    }

    /// <summary>Ends the drive as if the finger had been lifted. A standing vehicle is left alone.</summary>
    public void ForceStopActiveVehicleMovement()
    {
        if (ActiveVehicle is not { VehicleController.IsMoving: true })
            return;
        StopAgent(ActiveVehicle.FingerID);
        vehicleMapTouchHelper.ResetMapRaycastReceiver();
    }

    /// <summary>Switches driving by touches on the map.</summary>
    public void ToggleMapCollider(bool on) => vehicleMapTouchHelper.ToggleMapCollider(on);

    public void ChangeVehicleMapTouchCollider(HwMapColliderTypes newColliderType) =>
        vehicleMapTouchHelper.ChangeMapColliderType(newColliderType);

    public void ToggleFreezeAllVehicelRotation(bool on)
    {
        foreach (HwVehicle vehicle in vehicles)
            vehicle.VehicleController.ToggleFreezeVehicleRotation(on);
    }

    /// <summary>On true, the vehicle goes on to activate itself.</summary>
    internal bool SetActiveVehicle(HwVehicle vehicle)
    {
        if (vehicle == ActiveVehicle || !CanChooseVehicle())
            return false;
        DeactivateCurrentVehicle();
        SetNewActiveVehicle(vehicle);
        return true;
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        foreach (HwVehicle vehicle in vehicles)
            vehicle.ClearListeners();
        cameraController.OnCameraMovedToTarget -= OnCameraMovedToTarget;
        Instance = null;
    }

    private void SetNewActiveVehicle(HwVehicle vehicle)
    {
        (ActiveVehicle, cameraOnTarget, vehicleUIPanelActive) = (vehicle, false, false);
        vehicle.OnVehicleUIPanelShown += OnActiveVehicleUIPanelShown;
        cameraController.OnCameraMovedToTarget += OnCameraMovedToTarget;
    }

    private void StopAwaiting(HwVehicle vehicle)
    {
        vehicle.OnVehicleUIPanelShown -= OnActiveVehicleUIPanelShown;
        cameraController.OnCameraMovedToTarget -= OnCameraMovedToTarget;
    }

    private void OnCameraMovedToTarget()
    {
        cameraOnTarget = true;
        cameraController.OnCameraMovedToTarget -= OnCameraMovedToTarget;
        CheckIfVehicleFullyActivated();
    }

    private void OnActiveVehicleUIPanelShown()
    {
        vehicleUIPanelActive = true;
        ActiveVehicle!.OnVehicleUIPanelShown -= OnActiveVehicleUIPanelShown;
        CheckIfVehicleFullyActivated();
    }

    private void CheckIfVehicleFullyActivated()
    {
        if (cameraOnTarget && vehicleUIPanelActive)
            OnNewVehicleActivated?.Invoke(ActiveVehicle!);
    }
}
