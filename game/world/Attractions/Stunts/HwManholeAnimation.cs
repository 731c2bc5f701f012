/*
 * Plays a stunt in two stages on a shared cover. PlayAnimation notes the vehicle's height, takes
 * control of it and starts one sequence that lifts and bobs vehicle and cover together. When the
 * vehicle's bobbing completes, StopEffects drops that sequence and starts separate falls for the
 * two. The end of the vehicle's fall gives it back and raises OnAnimationFinished, which the
 * manhole waits for. Initialise must come first, since it supplies the cover and the heights.
 */
namespace Haulworks.Game;

/// <summary>One of a manhole's stunts: the vehicle rises on the cover, bobs there, and sinks back to the ground.</summary>
public sealed class HwManholeAnimation
{
    /// <summary>
    /// Compared with the Progress of the cover's fall, so below 1 the sound starts before the cover
    /// is fully down.
    /// </summary>
    public float manholeReturnToGroundTweenPercentageToPlayLandingSound = 0.725f;

    /// <summary>The world heights between which the vehicle bobs.</summary>
    public FloatRange vehicleHoveringHeight = new(9.5f, 10);

    public float vehicleMoveUpDuration = 0.3f;
    public float vehicleHoverDuration = 0.3f;
    public int hoveringLoops = 10;
    /// <summary>
    /// Keeps the cover below the vehicle: with the default heights it rises to 7.5 and dips to 7
    /// while the vehicle moves between 10 and 9.5.
    /// </summary>
    public float manholeCoverOffsetFromVehicle = 2.5f;
    /// <summary>
    /// Times the cover for both the rise and the bobbing. It has to match vehicleMoveUpDuration and
    /// vehicleHoverDuration, or cover and vehicle drift out of step.
    /// </summary>
    public float manholeMoveDuration = 0.3f;
    public float returnToGroundDuration = 0.6f;
    public Ease moveUpEase = Ease.OutSine;
    public Ease moveDownEase = Ease.InSine;
    public Ease returnToGroundEase = Ease.InOutCubic;

    /// <summary>Plays beside the manhole's main effect.</summary>
    public required HwParticleEnum targetParticle;

    public float soundFadeOutTime = 0.6f;

    private ClipPlayer manholeAnimation = null!;
    private HwParticlePlayer? particlePlayer;
    private Tween? floatingSequence;
    private Vector3 vehicleMoveUpPos;
    private float vehicleY;
    private float manholeCoverDefaultYPos;

    public event Action? OnAnimationFinished;

    private static HwSoundHelper Sounds => HwEnvironmentManager.Instance!.SoundPlayer;

    private Transform ManholeCover => manholeAnimation.Transform;

    public void Initialise(HwParticlePlayer? particlePlayer, Vector3 position, ClipPlayer manholeCoverAnimation)
    {
        this.particlePlayer = particlePlayer;
        // Takes X and Z from the manhole, so the vehicle is drawn over its centre as it rises.
        vehicleMoveUpPos = position with { Y = vehicleHoveringHeight.Max };
        manholeAnimation = manholeCoverAnimation;
        // Read while the cover still lies in place, because each fall ends at this height.
        manholeCoverDefaultYPos = ManholeCover.Position.Y;
    }

    public void Dispose() => HwUtils.KillTween(floatingSequence);

    public void PlayAnimation(HwVehicle vehicle)
    {
        // Must be read before the lift, as this is the height that the vehicle sinks back to.
        vehicleY = vehicle.VehicleRigidbody.Position.Y;
        Tween.KillAll(vehicle.Transform);
        Tween.KillAll(vehicle.VehicleRigidbody);
        vehicle.VehicleController.FreezeMovement();
        // The height is let go for the flight, and StopAnimation freezes it again on the ground.
        vehicle.VehicleController.ToggleFreezeVehicleHeight(false);
        PlayEffects(vehicle);
    }

    private void PlayEffects(HwVehicle vehicle)
    {
        HwUtils.KillTween(floatingSequence);
        particlePlayer?.Play();
        particlePlayer?.Play(targetParticle);

        RigidBody body = vehicle.VehicleRigidbody;
        (float low, float high) = (vehicleHoveringHeight.Min, vehicleHoveringHeight.Max);
        // Each Join starts with the Append before it, so the cover follows the vehicle through
        // both steps. The handler sits on the vehicle's bobbing and not on the whole sequence, so
        // that alone decides when the fall begins.
        floatingSequence = new TweenSequence()
            .Append(body.TweenPosition(vehicleMoveUpPos, vehicleMoveUpDuration).Eased(moveUpEase))
            .Join(MoveCoverUnder(high).Eased(moveUpEase))
            .Append(Bobbing(body.TweenY(low, vehicleHoverDuration)).OnComplete(() => StopEffects(vehicle)))
            .Join(Bobbing(MoveCoverUnder(low)));

        manholeAnimation.Play();
        Sounds.PlaySound(HwSoundsNameEnvironment.Manhole_Eruption, ManholeCover.Position);
        Sounds.PlaySound(HwSoundsNameEnvironment.KidsScreaming, body.Position);
    }

    private ValueTween MoveCoverUnder(float vehicleHeight) =>
        ManholeCover.TweenY(vehicleHeight - manholeCoverOffsetFromVehicle, manholeMoveDuration);

    private ValueTween Bobbing(ValueTween dip) => dip.Eased(moveDownEase).Looped(hoveringLoops, LoopStyle.Yoyo);

    private void StopEffects(HwVehicle vehicle)
    {
        // Stops any cover movement still left in the sequence, which would pull against the fall
        // started below.
        HwUtils.KillTween(floatingSequence);
        manholeAnimation.Rewind();
        // Applies the pose of the rewound clip before playback ends, so the cover is not left in
        // the middle of a movement.
        manholeAnimation.Sample();
        manholeAnimation.Stop();
        particlePlayer?.StopAll();
        // By default the fade lasts as long as the fall, 0.6 seconds, so the noise is gone when
        // the vehicle is down.
        Sounds.StopSound(HwSoundsNameEnvironment.Manhole_Eruption, soundFadeOutTime);
        Sounds.StopSound(HwSoundsNameEnvironment.KidsScreaming, soundFadeOutTime);

        vehicle
            .VehicleRigidbody.TweenY(vehicleY, returnToGroundDuration)
            .Eased(returnToGroundEase)
            .OnComplete(() => StopAnimation(vehicle));

        // The update handler captures this variable, so it lives as long as the fall does and each
        // new fall starts with its own false.
        bool playedLandingSound = false;
        Tween fall = ManholeCover.TweenY(manholeCoverDefaultYPos, returnToGroundDuration).Eased(returnToGroundEase);
        fall.OnUpdate(() => OnManholeMovingToGround(fall, ref playedLandingSound));
    }

    private void OnManholeMovingToGround(Tween tween, ref bool playedLandingSound)
    {
        // Runs at each update of the fall; the flag lets only the first one at or past the
        // threshold play the sound.
        if (playedLandingSound || tween.Progress < manholeReturnToGroundTweenPercentageToPlayLandingSound)
            return;
        playedLandingSound = true;
        Sounds.PlaySound(HwSoundsNameEnvironment.Manhole_Lands, ManholeCover.Position);
    }

    private void StopAnimation(HwVehicle vehicle)
    {
        vehicle.OnFinishedWithEnvironmentInteractible();
        vehicle.VehicleController.ToggleFreezeVehicleHeight(true);
        vehicle.VehicleController.UnFreezeMovement();
        vehicle.SetVehicleNotBusy();
        // Raised last, once the vehicle is free again, and starts the manhole's cool-down.
        OnAnimationFinished?.Invoke();
    }
}
