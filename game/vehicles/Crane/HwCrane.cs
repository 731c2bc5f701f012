namespace Haulworks.Game;

/// <summary>Lifts blocks onto the grid. One press does a whole grab or drop: swing, down, take or let go, and up.</summary>
public sealed class HwCrane() : HwArmVehicle<HwCraneArmHelper>(HwVehicleType.Crane), IHwVehicleConstruction
{
    /// <summary>The downward impulse that a dropped object gets.</summary>
    public float forceOnObjectWhenDropping = 0.3f;

    /// <summary>Seconds.</summary>
    public float autoRaiseClampDuration = 0.3f,
        autoLowerClampDuration = 0.3f;

    private HwCraneUIHelper panel = null!;
    private bool bEnableGrabODrop = true;
    private Routine? freezeClampEnumerator;

    /// <summary>A grab or a drop may start again.</summary>
    public event Action? OnEnableGrabDrop;

    public HwCraneClampHelper ClampHelper => field ??= Object.RequireInChildren<HwCraneClampHelper>();
    public float AutoRotateArmDuration { get; init; } = 0.2f;
    public float AutoOperationTotalDuration => autoRaiseClampDuration + autoLowerClampDuration + AutoRotateArmDuration;

    private HwParticleCraneHelper Effects => (HwParticleCraneHelper)VehicleParticleHelper;

    public override void Initialise(HwVehicleNavigationAgent navigationAgent)
    {
        ClampHelper.Initialise(this, forceOnObjectWhenDropping, autoRaiseClampDuration, autoLowerClampDuration);
        base.Initialise(navigationAgent);
    }

    /// <inheritdoc cref="HwVehicleArmHelper.RotateArm"/>
    public void RotateArmAutomatically(float percentage) => ArmHelper.RotateArm(percentage);

    public bool HasGrabbedBlock() => ClampHelper.GrabbedObject is not null;

    /// <summary>From the clamp, and what it holds, down to the ground beneath, where it would put that.</summary>
    public override Bounds? ToolBounds
    {
        get
        {
            Vector3 clamp = ClampHelper.ClampCenterTrans.Position;
            var box = new Bounds(clamp with { Y = 0 }, clamp);
            return ClampHelper.GrabbedObject?.Object.GetInChildren<Collider>() is { } held
                ? box.Including(held.Bounds)
                : box;
        }
    }

    /// <summary>The box around what the clamp holds or would take, or null while there is neither.</summary>
    public Bounds? WorkedOn =>
        (ClampHelper.GrabbedObject ?? ClampHelper.HitGrabableObject)?.Object.GetInChildren<Collider>()?.Bounds;

    /// <summary>Lets go of what it holds, or takes what is highlighted. With neither, it still pauses as long.</summary>
    public void GrabDropBlockAutomatically(bool on)
    {
        if (!on || !bEnableGrabODrop)
            return;
        FreezeGrabOrDrop(AutoOperationTotalDuration);
        if (ClampHelper.GrabbedObject is { } held)
            DropBlockAutomatically(held);
        else if (ClampHelper.HitGrabableObject is { } target)
            ArmHelper.LookAtTarget(target.Transform.Position - ClampHelper.ClampOffsetPositon, ClampHelper.GrabBlock);
    }

    public override void OnPushBlocksInGrid(float pushDuration) => FreezeGrabOrDrop(pushDuration);

    protected override void SetupEvents()
    {
        base.SetupEvents();
        ClampHelper.OnGrabbedObjectAction += CheckIfShowConstructionHint;
        ClampHelper.OnDroppedObjectAction += CheckIfShowConstructionHint;
    }

    protected override void CleanEvents()
    {
        base.CleanEvents();
        HwUtils.CancelInvokeHelperEnumerator(freezeClampEnumerator);
        HwGridManager.OnBuildingChangedAction -= OnBuildingChanged;
    }

    protected override void SetUpUIHelper()
    {
        vehicleUIHelper = panel = new(this);
        base.SetUpUIHelper();
    }

    protected override void OnVehicleActivatedAction()
    {
        VehicleController.OnMovingStateChanged -= Effects.ToggleCranePromptLine;
        VehicleController.OnMovingStateChanged += Effects.ToggleCranePromptLine;
        Effects.PlayCranePromptLine();
        base.OnVehicleActivatedAction();
    }

    protected override void OnVehicleDeactivatedAction()
    {
        // Left while it rolls, it comes to rest a step later, which would bring the line back.
        VehicleController.OnMovingStateChanged -= Effects.ToggleCranePromptLine;
        Effects.StopCranePromptLine();
        base.OnVehicleDeactivatedAction();
    }

    protected override void OnEnteredBuildingArea()
    {
        base.OnEnteredBuildingArea();
        ArmHelper.LiftArmToBuildingHeight();
        HwGridManager.OnBuildingChangedAction -= OnBuildingChanged;
        HwGridManager.OnBuildingChangedAction += OnBuildingChanged;
    }

    protected override void OnExitBuildingArea()
    {
        base.OnExitBuildingArea();
        ArmHelper.LiftArmToDefualtHeight();
        HwGridManager.OnBuildingChangedAction -= OnBuildingChanged;
    }

    private void OnBuildingChanged(bool isReadyToDestroy) => ArmHelper.LiftArmToBuildingHeight();

    private void DropBlockAutomatically(HwGrabableObject held)
    {
        if (ClampHelper.CurrentHitTile is not { } tile)
            ClampHelper.DropBlockInstantly(held.Transform.Position);
        else if (ClampHelper.CanDropOn(tile) && HwGridManager.TryGetEmptySlotPositionOnTile(out Vector3 slot, tile))
            ArmHelper.LookAtTarget(slot - ClampHelper.ClampOffsetPositon, ClampHelper.DropBlock);
        else
            Log.Info("cannot Drop");
    }

    private void FreezeGrabOrDrop(float seconds)
    {
        bEnableGrabODrop = false;
        HwUtils.CancelInvokeHelperEnumerator(freezeClampEnumerator);
        freezeClampEnumerator = InvokeHelper.Invoke(EnableGrabOrDrop, seconds);
    }

    private void EnableGrabOrDrop()
    {
        panel.ResetGrabOrDropButton(enableInput: true);
        bEnableGrabODrop = true;
        OnEnableGrabDrop?.Invoke();
    }
}
