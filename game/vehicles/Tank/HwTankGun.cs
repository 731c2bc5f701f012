/*
 * Times one shot of the tank. FireGun starts the clip and two timers, one to launch the bullet and
 * one for the clip's end. The bullet's explosion and the clip's end each set a flag, and whichever
 * comes second raises OnGunFinishedFiring. The tank unlocks its shoot button on that event.
 */
namespace Haulworks.Game;

/// <summary>Fires the tank's one bullet. A shot is over when its clip has ended and the bullet has exploded.</summary>
public sealed class HwTankGun : Component
{
    /// <summary>Where and in which direction the bullet starts.</summary>
    public required Transform bulletSpawnTransform;

    public required HwTankBullet tankBullet;

    /// <summary>Seconds from the press to the launch.</summary>
    public float fireBulletDelay = 0.3f;

    private HwTank tank = null!;
    private float shootAnimationTime;
    private bool shootAnimationCompleted;
    private bool bulletExploded;
    private Routine? shootAnimationEnumerator;
    private Routine? fireBulletEnumerator;

    public event Action? OnGunFinishedFiring;

    public HwParticleVehicleHelper ParticleHelper => tank.VehicleParticleHelper;
    public bool IsFiring { get; private set; }

    public void Initialise(HwTank tank)
    {
        this.tank = tank;
        // The clip's length is read once and then times every shot.
        tank.VehicleAnimationPlayer.TryGetClipLength(HwAnimationVehicleName.Tank_Shoot, out shootAnimationTime);
        tankBullet.Initialise(this);
        tankBullet.OnBulletExploded += OnBulletExploded;
    }

    /// <summary>
    /// Does not check IsFiring; the locked button keeps a second shot from starting. Old flags are
    /// cleared here, so that an earlier blast cannot end this shot.
    /// </summary>
    public void FireGun()
    {
        (IsFiring, shootAnimationCompleted, bulletExploded) = (true, false, false);
        tank.VehicleAnimationPlayer.PlayBlend(HwAnimationVehicleName.Tank_Shoot);
        fireBulletEnumerator = InvokeHelper.Invoke(SpawnBullet, fireBulletDelay);
        shootAnimationEnumerator = InvokeHelper.Invoke(OnShootAnimationCompleted, shootAnimationTime);
    }

    protected override void OnDestroy()
    {
        HwUtils.CancelInvokeHelperEnumerator(fireBulletEnumerator);
        HwUtils.CancelInvokeHelperEnumerator(shootAnimationEnumerator);
    }

    private void SpawnBullet()
    {
        tankBullet.Fire(bulletSpawnTransform);
        tank.VehicleSoundHelper.PlaySound(HwSoundsNameVehicle.Tank_Shoot, Transform.Position);
    }

    private void OnShootAnimationCompleted()
    {
        shootAnimationCompleted = true;
        TryActivateShootButton();
    }

    /// <summary>
    /// One blast can call this several times. A call after the shot is over only sets the flag
    /// again, and the next FireGun clears it.
    /// </summary>
    private void OnBulletExploded()
    {
        bulletExploded = true;
        TryActivateShootButton();
    }

    private void TryActivateShootButton()
    {
        // Either may come first: a near hit explodes before the clip ends, a long flight may end
        // after it.
        if (!shootAnimationCompleted || !bulletExploded)
            return;
        // Handlers run before the flags are cleared, so IsFiring still reads true inside them.
        OnGunFinishedFiring?.Invoke();
        IsFiring = shootAnimationCompleted = bulletExploded = false;
    }
}
