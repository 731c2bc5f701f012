using QFCommon;

namespace Haulworks.Game;

/// <summary>
/// What every vehicle has: its parts, and the flags that the rest of the game reads. Only the active vehicle drives,
/// shows its panel and runs its engine; <see cref="HwVehiclesManager"/> decides which that is.
/// </summary>
public abstract class HwVehicle(HwVehicleType vehicleType) : Component
{
    /// <summary>On the touch collider, whose object is switched off while the vehicle is active.</summary>
    public QFRaycastReceiver raycastReceiver = null!;

    public Transform driverSeat = null!;
    public Func<SceneObject> vehicleDriverTemplate = null!;

    /// <summary>Carries the dirt.</summary>
    public Material vehicleSharedMaterial = null!;

    public SceneObject? vehicleActiveCircle;

    /// <summary>The colliders that the tutorial switches together.</summary>
    public List<Collider> vehicleCollidibleCollider = [];

    /// <summary>Made by each kind before it lets the base bind it.</summary>
    protected HwVehicleUIHelper? vehicleUIHelper;

    protected HwParkingSpotTrigger? currentParkingSpot;

    private Collider? vehicleTriggerCollider;
    private bool isInBuildingArea;
    private bool touchEnabled = true;

    public event Action<HwVehicle>? OnVehicleActivated;
    public event Action<HwVehicle>? OnVehicleDeactivated;
    public event Action? OnVehicleParked;
    public event Action? OnVehicleUIPanelShown;

    /// <summary>Follows every accepted touch, whether or not it made the vehicle active.</summary>
    public event Action<QFRaycastHit>? OnVehicleTouch;

    public HwVehicleType GetVehicleType => vehicleType;
    public RigidBody VehicleRigidbody { get; private set; } = null!;
    public HwAnimationPlayer VehicleAnimationPlayer { get; private set; } = null!;
    public HwVehicleController VehicleController { get; private set; } = null!;
    public HwParticleVehicleHelper VehicleParticleHelper { get; private set; } = null!;
    public HwVehicleTriggerColliderHelper VehicleTriggerColHelper { get; private set; } = null!;
    public HwVehicleSoundHelper VehicleSoundHelper { get; private set; } = null!;
    public HwVehicleRenderHelper VehicleRenderHelper { get; } = new();
    public HwDriver Driver { get; private set; } = null!;

    /// <summary>The finger that drives it or that has just chosen it; otherwise <see cref="QFTouch.NoFinger"/>.</summary>
    public int FingerID { get; private set; } = QFTouch.NoFinger;

    public bool IsActiveVehicle { get; private set; }
    public bool IsParked { get; private set; }

    /// <summary>True while its own tool, or something on the map, has taken it over.</summary>
    public bool IsBusy { get; private set; }

    public virtual void Initialise(HwVehicleNavigationAgent navigationAgent)
    {
        VehicleRigidbody = Object.Require<RigidBody>();
        vehicleTriggerCollider = Object.Require<Collider>();
        VehicleAnimationPlayer = new(Object.GetInChildren<ClipPlayer>());

        VehicleController = Object.Require<HwVehicleController>();
        VehicleController.Initialise(this, VehicleRigidbody, navigationAgent);
        VehicleParticleHelper = Object.RequireInChildren<HwParticleVehicleHelper>();
        VehicleParticleHelper.Initialise(this);
        VehicleTriggerColHelper = Object.Require<HwVehicleTriggerColliderHelper>();
        VehicleTriggerColHelper.Initialise(this);
        VehicleRenderHelper.Initialise(vehicleSharedMaterial);
        VehicleSoundHelper = Object.RequireInChildren<HwVehicleSoundHelper>();
        VehicleSoundHelper.Initialise(this);

        SetupEvents();
        SetUpUIHelper();
        SetUpDriver();
    }

    /// <summary>False, and nothing changes, when the manager refuses.</summary>
    public bool TrySetVehicleActive()
    {
        if (!HwVehiclesManager.Instance!.SetActiveVehicle(this))
            return false;
        OnVehicleActivatedAction();
        return true;
    }

    public virtual void ResetVehicle() { }

    public virtual void SetUpForTutorial() { }

    public virtual void EnterParkingMode(HwParkingSpotTrigger parkingSpot)
    {
        (IsParked, currentParkingSpot) = (true, parkingSpot);
        OnVehicleParked?.Invoke();
    }

    public virtual void ExitParkingMode() => (IsParked, currentParkingSpot) = (false, null);

    public HwParkingSpotTrigger? CurrentParkedSpot() => currentParkingSpot;

    /// <summary>A banana, a manhole or the ramp is about to throw it.</summary>
    public virtual void OnEnvironmentInteractibleTriggered() { }

    public virtual void OnFinishedWithEnvironmentInteractible() { }

    public virtual void SetVehicleBusy() => IsBusy = true;

    public virtual void SetVehicleNotBusy() => IsBusy = false;

    /// <summary>It has pushed blocks on the grid, which take so many seconds to get there.</summary>
    public virtual void OnPushBlocksInGrid(float pushDuration) { }

    public bool IsInBuildingArea() => isInBuildingArea;

    /// <summary>The box round its wheels and body, and the ring that marks it while it is driven; without its tool.</summary>
    public Bounds Body
    {
        get
        {
            Bounds body = vehicleTriggerCollider!.Bounds;
            if (
                vehicleActiveCircle is not { IsActiveInScene: true } ring
                || ring.GetInChildren<MeshRenderer>() is not { } dashes
            )
                return body;
            // The ring turns, and its box with it: its reach keeps this one still.
            float reach = dashes.Mesh.Bounds.Extents.X * ring.Transform.WorldScale.X;
            var across = new Vector3(reach, 0, reach);
            return body.Including(new Bounds(ring.Transform.Position - across, ring.Transform.Position + across));
        }
    }

    /// <summary>
    /// The box that its tool works in, away from its body, which the view keeps in sight beside the vehicle; none for a
    /// tool that works where the vehicle stands.
    /// </summary>
    public virtual Bounds? ToolBounds => null;

    /// <summary>Something has entered the building area. Every vehicle hears of it; only its own trigger counts.</summary>
    public virtual void BuildingCornerEnter(Collider collider)
    {
        if (IsOwnTrigger(collider))
            OnEnteredBuildingArea();
    }

    public void BuildingCornerExit(Collider collider)
    {
        if (IsOwnTrigger(collider))
            OnExitBuildingArea();
    }

    /// <summary>Points out the grid while it brings blocks into a building area where little stands.</summary>
    public void CheckIfShowConstructionHint()
    {
        if (!IsActiveVehicle || HwGridManager.Instance is not { } grid)
            return;

        if (
            isInBuildingArea
            && HwVehiclesManager.Instance!.IsConstructionTruckWithBlocks(this)
            && !HwGridManager.HasEnoughBlockOnGrid()
        )
            grid.ParticleHelper.ShowConstructionHint();
        else
            grid.ParticleHelper.HideConstructionHint();
    }

    public void ToggleCollidibleColliders(bool on)
    {
        foreach (Collider collider in vehicleCollidibleCollider)
            collider.OrNull()?.Enabled = on;
    }

    public void UpdateFingerID(int id) => FingerID = id;

    public void ToggleTouch(bool on) => touchEnabled = on;

    public void ClearListeners()
    {
        OnVehicleActivated = OnVehicleDeactivated = null;
        OnVehicleParked = OnVehicleUIPanelShown = null;
        OnVehicleTouch = null;
    }

    internal void SetInavtive()
    {
        (IsActiveVehicle, FingerID) = (false, QFTouch.NoFinger);
        VehicleController.StopMovementOnVehicleInactive();
        OnVehicleDeactivated?.Invoke(this);
        OnVehicleDeactivatedAction();
    }

    protected virtual void SetupEvents()
    {
        raycastReceiver.OnTouch -= OnTouchVehicle;
        raycastReceiver.OnTouch += OnTouchVehicle;
        HwGridManager.BuildingCornerHelper.OnAreaEnterAction += BuildingCornerEnter;
        HwGridManager.BuildingCornerHelper.OnAreaExitAction += BuildingCornerExit;
    }

    protected virtual void CleanEvents()
    {
        raycastReceiver.OnTouch -= OnTouchVehicle;
        vehicleUIHelper?.OnUIPanelShown -= OnUIPanelShown;
        vehicleUIHelper?.CleanData();
        HwGridManager.BuildingCornerHelper?.OnAreaEnterAction -= BuildingCornerEnter;
        HwGridManager.BuildingCornerHelper?.OnAreaExitAction -= BuildingCornerExit;
    }

    protected virtual void SetUpUIHelper()
    {
        vehicleUIHelper?.Initialise(this);
        vehicleUIHelper?.OnUIPanelShown += OnUIPanelShown;
    }

    protected virtual void OnVehicleActivatedAction()
    {
        IsActiveVehicle = true;
        vehicleActiveCircle?.Active = true;
        VehicleSoundHelper.UpdateBGM();
        VehicleSoundHelper.PlayIdleSound();
        VehicleController.StartMovementOnVehicleActivated();
        VehicleParticleHelper.PlayTireSmoke();
        raycastReceiver.Object.Active = false;
        CheckIfShowConstructionHint();
        OnVehicleActivated?.Invoke(this);
    }

    protected virtual void OnVehicleDeactivatedAction()
    {
        vehicleActiveCircle?.Active = false;
        VehicleSoundHelper.StopDrivingSound();
        VehicleParticleHelper.StopTireSmoke();
        raycastReceiver.Object.Active = true;
    }

    protected virtual void OnEnteredBuildingArea()
    {
        isInBuildingArea = true;
        CheckIfShowConstructionHint();
    }

    protected virtual void OnExitBuildingArea()
    {
        isInBuildingArea = false;
        CheckIfShowConstructionHint();
    }

    protected override void OnDestroy()
    {
        CleanEvents();
        VehicleRenderHelper.ResetRenderer();
    }

    private void SetUpDriver()
    {
        Driver = vehicleDriverTemplate().Spawn(driverSeat).Require<HwDriver>();
        Driver.Initialise(this);
    }

    private bool IsOwnTrigger(Collider collider) =>
        collider == vehicleTriggerCollider && collider.Object.Layer == HWLayer.VehicleTriggerCol;

    private void OnTouchVehicle(QFRaycastHit hit)
    {
        if (!touchEnabled)
            return;
        TrySetVehicleActive();

        // A vehicle that holds a finger cannot start a drive, so the touch that chooses it never moves it.
        FingerID = hit.touch.fingerId;
        OnVehicleTouch?.Invoke(hit);
    }

    private void OnUIPanelShown() => OnVehicleUIPanelShown?.Invoke();
}
