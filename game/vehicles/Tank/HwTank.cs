/*
 * Joins the tank's panel to its gun. A press of the shoot button reaches FireBullet and then the
 * gun, and the gun's finished event unlocks the button. A shot can still be running when the panel
 * is shown or the tank is activated, so both moments lock the button again.
 */
namespace Haulworks.Game;

/// <summary>Shoots buildings apart.</summary>
public sealed class HwTank : HwArmVehicle<HwTankArmHelper>
{
    public required HwTankGun tankGun;

    private readonly HwTankUIHelper panel;

    /// <summary>
    /// One helper in two fields: the base class uses vehicleUIHelper, and panel keeps the tank's
    /// own type.
    /// </summary>
    public HwTank()
        : base(HwVehicleType.Tank) => vehicleUIHelper = panel = new(this);

    public override void Initialise(HwVehicleNavigationAgent navigationAgent)
    {
        base.Initialise(navigationAgent);
        tankGun.Initialise(this);
        tankGun.OnGunFinishedFiring += OnTankGunFinished;
        panel.OnUIPanelShown += LockButtonWhileFiring;
    }

    /// <inheritdoc cref="HwVehicleArmHelper.RotateArm"/>
    public void RotateTankTop(float percentage) => ArmHelper.RotateArm(percentage);

    public void FireBullet() => tankGun.FireGun();

    public void ToggleShootButton(bool on) => panel.ToggleShootButtonInput(on);

    protected override void OnVehicleActivatedAction()
    {
        base.OnVehicleActivatedAction();
        LockButtonWhileFiring();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        tankGun.OnGunFinishedFiring -= OnTankGunFinished;
    }

    /// <summary>
    /// Only ever locks; unlocking is left to OnTankGunFinished.
    /// </summary>
    private void LockButtonWhileFiring()
    {
        if (tankGun.IsFiring)
            ToggleShootButton(false);
    }

    private void OnTankGunFinished() => ToggleShootButton(true);
}
