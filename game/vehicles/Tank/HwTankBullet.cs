/*
 * Runs the tank's single, reused bullet through flight, blast and rest. Fire detaches it, places
 * it at the gun and launches it; a hit, a destructible or the distance limit leads to Explode.
 * Explode stops the body, widens both colliders and starts a short timer, after which
 * DisableBullet restores the radii and switches the object off. IsShot is true only in flight, and
 * keeps the distance check and the core's collisions from setting off a second blast. The gun
 * listens to OnBulletExploded to learn that the shot has landed.
 */
using QFCommon;

namespace Haulworks.Game;

/// <summary>
/// Flies until it meets something or has gone far enough. It then swells for a moment, so that the blast breaks the
/// blocks around it, and is put away for the next shot.
/// </summary>
public sealed class HwTankBullet : HwWreckingObject, IUpdate
{
    public string bulletSoundName = "";
    public string shaderColorProperty = "_TintColor";
    public float maxTravelDistance = 30;
    public float speed = 100;

    /// <summary>The seconds for which a blast lasts.</summary>
    public float disableOnCollisionDelay = 0.1f;

    public float colliderRadiusOnCollision = 4;
    public float colliderRadiusOnMiss = 7;
    public required HwTankBulletCollisionHelper collisionHelper;
    public required HwSoundHelper soundHelper;

    /// <summary>What is seen of it in flight.</summary>
    public required SceneObject bulletObject;

    public required Color[] bulletColors;
    public required Material bulletMaterial;

    private HwTankGun gun = null!;
    private RigidBody bulletRigidbody = null!;
    private SphereCollider bulletCollider = null!;
    /// <summary>
    /// Read once at Initialise, before any blast has changed the radius.
    /// </summary>
    private float defaultColldierRadius;
    private int soundId = SoundPlayer.NoEvent;
    private Routine? disableEnumerator;
    private Vector3 firedPosition;

    /// <summary>Raised by every explosion; each block that a blast breaks adds one.</summary>
    public event Action? OnBulletExploded;

    public bool IsShot { get; private set; }

    public void Initialise(HwTankGun gun)
    {
        Initialise();
        this.gun = gun;
        WreckingObjectType = HwWreckingObjectType.Tank_Bullet;
        bulletRigidbody = Object.Require<RigidBody>();
        bulletCollider = Object.Require<SphereCollider>();
        defaultColldierRadius = bulletCollider.Radius;
        soundHelper.Initialise();
        collisionHelper.Initialise();
        collisionHelper.OnCollided += OnBulletCollided;
        // Last, because it resets the collision helper's radius, which that helper has to have
        // recorded first.
        DisableBullet();
    }

    public void Fire(Transform spawn)
    {
        // Detached, so that the tank's own movement does not carry the bullet along.
        Transform.SetParent(null);
        (bulletRigidbody.Position, bulletRigidbody.Rotation) = (spawn.Position, spawn.Rotation);
        bulletMaterial.SetColor(shaderColorProperty, bulletColors[Dice.Range(0, bulletColors.Length)]);
        Object.Active = bulletObject.Active = true;

        firedPosition = spawn.Position;
        // The last blast left the body kinematic; it has to be loose again before it is given a
        // velocity.
        bulletRigidbody.IsKinematic = false;
        bulletRigidbody.Velocity = spawn.Forward * speed;
        IsShot = true;

        soundId = soundHelper.PlaySound(bulletSoundName, firedPosition);
        gun.ParticleHelper.Play(HwParticleEnum.Vehicle_Tank_Bullet);
        gun.ParticleHelper.Play(HwParticleEnum.Vehicle_Tank_Muzzle);
    }

    public void Update()
    {
        // With the default 30 units and speed 100, a miss explodes after about 0.3 seconds. The
        // check runs once per update, so the bullet may go slightly further.
        if (IsShot && Vector3.Distance(firedPosition, Transform.Position) >= maxTravelDistance)
            Explode(HwParticleEnum.Vehicle_Tank_Explosion_No_Hit, colliderRadiusOnMiss);
    }

    /// <summary>
    /// Not limited to flight, unlike OnBulletCollided: a block that the swollen collider reaches
    /// also lands here, and each one explodes anew and restarts the put-away timer.
    /// </summary>
    public override void EnteredDestructible() => BulletCollisionAction();

    protected override void OnDestroy()
    {
        HwUtils.CancelInvokeHelperEnumerator(disableEnumerator);
        collisionHelper.OnCollided -= OnBulletCollided;
    }

    private void OnBulletCollided(Vector3 point)
    {
        // The core swells too, and what it then touches must not count as another hit.
        if (IsShot)
            BulletCollisionAction();
    }

    private void BulletCollisionAction() => Explode(HwParticleEnum.Vehicle_Tank_Explosion, colliderRadiusOnCollision);

    private void Explode(HwParticleEnum explosion, float radius)
    {
        // Held at the impact: left loose, the swollen body would be squeezed out of whatever it has hit.
        bulletRigidbody.IsKinematic = true;
        bulletCollider.Radius = radius;
        // The solid core grows with the trigger, and the helper stops reporting vehicles until its
        // radius is reset.
        collisionHelper.ToggleColliderExplosionSize(radius);
        // Clearing IsShot keeps Update from exploding the bullet again while it rests at its
        // limit.
        IsShot = bulletObject.Active = false;

        soundHelper.StopSound(soundId);
        gun.ParticleHelper.Stop(HwParticleEnum.Vehicle_Tank_Bullet);
        HwEnvironmentManager environment = HwEnvironmentManager.Instance!;
        environment.ShowParticleAt(explosion, Transform.Position);
        environment.SoundPlayer.PlaySound(HwSoundsNameEnvironment.Explosion, Transform.Position);

        // Only the latest timer counts, so the blast ends 0.1 seconds after its last explosion by
        // default.
        HwUtils.CancelInvokeHelperEnumerator(disableEnumerator);
        disableEnumerator = InvokeHelper.Invoke(DisableBullet, disableOnCollisionDelay);
        OnBulletExploded?.Invoke();
    }

    /// <summary>
    /// Restores the flight radii as well, so that the next shot does not start swollen.
    /// </summary>
    private void DisableBullet()
    {
        Object.Active = false;
        bulletCollider.Radius = defaultColldierRadius;
        collisionHelper.ResetRadius();
    }
}
