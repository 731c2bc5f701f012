/*
 * Watches a rigid body's speed and height to decide when to play the sounds that subclasses name.
 * Initialise fetches the body, then SetupHelper builds what depends on it, and the flag set last
 * opens the physics and collision callbacks. Each physics step checks for a fall before a push,
 * because the push check reads isFalling. Hits come from collisions instead and are spaced by a
 * cooldown.
 */
namespace Haulworks.Game;

/// <summary>A loose thing on the map, which sounds as it lands, slides and knocks. It does nothing until it is started.</summary>
public class HwPhysicsObject : HwMapInitialisable, IPhysicsUpdate, ICollisionEnter
{
    /// <summary>With its middle at or below this height it is on the ground.</summary>
    public float groundY = 1.5f;

    /// <summary>The upward speed that ends a fall, so a thing that does not bounce lands in silence.</summary>
    public float minIdleVelocity = 0.5f;
    public bool checkForPushSound = true;
    public float targetPushMagnitude = 1.5f;
    public float targetIdleAfterPushMagnitude = 1;
    public bool checkForFallingSound = true;
    public float minimumFallingVelocity = -5;
    public bool checkForHitSound;
    public float hitSoundCooldown = 1;

    protected string fallSoundName = "";
    protected string pushSoundName = "";
    protected string hitSoundName = "";
    protected HwSoundHelper soundHelper = null!;
    protected RigidBody objRigidbody = null!;

    private bool isFalling;
    private bool isBeingPushed;
    private bool canPlayHitSound = true;
    private Routine? resetHitSound;

    public bool Initialised { get; private set; }
    public HwObjectPhysicHelper ObjectPhysicHelper { get; protected set; } = null!;

    public override void Initialise()
    {
        objRigidbody = Object.Require<RigidBody>();
        SetupHelper();
        Initialised = true;
    }

    public void ResetPhysicsState() => (isFalling, isBeingPushed, canPlayHitSound) = (false, false, true);

    public virtual void PhysicsUpdate()
    {
        // Low quality skips the fall and push checks, but hit sounds still play.
        if (!Initialised || QualityHelper.DeviceQuality == DeviceQualities.Low)
            return;

        CheckIfFalling();
        CheckIfBeingPushed();
    }

    public virtual void OnCollisionEnter(Collision collision)
    {
        if (!Initialised || !checkForHitSound || !canPlayHitSound)
            return;

        PlayHitSound();
        canPlayHitSound = false;
        // ResetPhysicsState can allow a hit while an older timer is pending; left alone, that
        // timer would cut the new cooldown short.
        InvokeHelper.CancelInvoke(resetHitSound);
        resetHitSound = InvokeHelper.Invoke(() => canPlayHitSound = true, hitSoundCooldown);
    }

    protected virtual void SetupHelper()
    {
        // The environment manager must exist before this object is started.
        soundHelper = HwEnvironmentManager.Instance!.SoundPlayer;
        ObjectPhysicHelper = new(objRigidbody);
    }

    protected virtual void CheckIfFalling()
    {
        if (!checkForFallingSound)
            return;

        float rise = objRigidbody.Velocity.Y;
        // Stays set once the speed has reached the limit. With the defaults, -6 starts a fall, 0
        // keeps it, and a bounce at 0.6 plays the sound and ends it.
        isFalling |= rise <= minimumFallingVelocity;
        if (!isFalling || rise < minIdleVelocity)
            return;

        PlayFallSound();
        isFalling = false;
    }

    protected virtual void CheckIfBeingPushed()
    {
        if (!checkForPushSound)
            return;

        // The push starts at 1.5 and ends below 1, so a speed of 1.2 keeps whichever state it
        // finds and the sound doesn't flicker. Off the ground but not falling, neither branch runs
        // and a push sound goes on.
        bool onGround = objRigidbody.Position.Y <= groundY;
        float speed = objRigidbody.Velocity.Flat.Length();
        if (onGround && !isFalling && speed >= targetPushMagnitude)
        {
            PlayPushSound();
            isBeingPushed = true;
        }
        else if (
            isFalling ? isBeingPushed || !onGround : onGround && isBeingPushed && speed < targetIdleAfterPushMagnitude
        )
        {
            StopPushSound();
            isBeingPushed = false;
        }
    }

    protected virtual void PlayPushSound() => Play(pushSoundName);

    protected virtual void StopPushSound() => soundHelper.StopSound(pushSoundName);

    protected virtual void PlayFallSound() => Play(fallSoundName);

    protected virtual void PlayHitSound() => Play(hitSoundName);

    /// <summary>
    /// Keeps the cooldown's callback from running after the object is gone.
    /// </summary>
    protected override void OnDestroy() => InvokeHelper.CancelInvoke(resetHitSound);

    private void Play(string soundName)
    {
        // An empty name means that this kind of object has no such sound.
        if (soundName.Length > 0)
            soundHelper.PlaySound(soundName, objRigidbody.Position);
    }
}
