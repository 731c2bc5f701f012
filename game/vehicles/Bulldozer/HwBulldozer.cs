/*
 * Ties the blade, its button and the driving speed together. A press on the panel's button toggles
 * the blade, which reports the end of a movement through OnBladeChanged; OnBladeMoved then frees
 * the button and sets the speed. Initialise must run before the blade is used, because it hands
 * the blade its bulldozer and subscribes to its reports.
 */
namespace Haulworks.Game;

/// <summary>Pushes chunks out of the building area with its blade.</summary>
public sealed class HwBulldozer : HwVehicle
{
    public required HwBulldozerBlade bulldozerBlade;
    public float vehicleSpeedWhenBladeOpened = 12;
    public float vehicleAngularSpeedWhenBladeOpened = 300;

    private readonly HwBulldozerUIHelper panel;
    private bool bladeDisabled;

    public HwBulldozer()
        : base(HwVehicleType.Bulldozer) => vehicleUIHelper = panel = new(this);

    /// <summary>Where dust rises as the blade opens.</summary>
    public required Transform DustParticleTransform { get; init; }

    public override void Initialise(HwVehicleNavigationAgent navigationAgent)
    {
        base.Initialise(navigationAgent);
        bulldozerBlade.Initialise(this);
        bulldozerBlade.OnBladeChanged += OnBladeMoved;
        panel.OnUIPanelShown += LockButtonOfBusyBlade;
    }

    /// <summary>On closes the blade and keeps its button off; off lifts that ban.</summary>
    public void ToggleBlade(bool on)
    {
        // Set before the closing starts, so that OnBladeMoved leaves the button off when the
        // closing ends. Lifting the ban does not itself turn the button on.
        bladeDisabled = on;
        if (on)
            CloseBlade();
    }

    public void CloseBlade()
    {
        // A blade that rests closed returns false and the button is left alone, since no movement
        // would follow to free it again.
        if (bulldozerBlade.CloseBlade())
            panel.ToggleBladeButtonInput(false);
    }

    public void AttachBlock(HwDestructibleChunk chunk) => bulldozerBlade.AttachBlock(chunk);

    protected override void OnVehicleActivatedAction()
    {
        base.OnVehicleActivatedAction();
        LockButtonOfBusyBlade();
    }

    protected override void OnExitBuildingArea()
    {
        base.OnExitBuildingArea();
        bulldozerBlade.DestroyAttachedBlocks();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        bulldozerBlade.OnBladeChanged -= OnBladeMoved;
    }

    /// <summary>
    /// Only locks. Unlocking is left to OnBladeMoved, when a movement has ended.
    /// </summary>
    private void LockButtonOfBusyBlade()
    {
        if (bulldozerBlade.IsMoving || bladeDisabled)
            panel.ToggleBladeButtonInput(false);
    }

    private void OnBladeMoved(bool isOpen)
    {
        // The tutorial works the button itself.
        if (IsActiveVehicle && !bladeDisabled && HwDataManager.Instance.IsTutorialCompleted)
        {
            panel.ToggleBladeButtonInput(true);
            panel.ResetBladeButton();
        }

        // The speed follows finished movements, so the old one holds while the blade is still
        // opening.
        if (isOpen)
            VehicleController.ChangeMovementSpeed(vehicleSpeedWhenBladeOpened, vehicleAngularSpeedWhenBladeOpened);
        else
            VehicleController.ResetMovementSpeed();
    }
}
