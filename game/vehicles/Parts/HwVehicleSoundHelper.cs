/*
 * Drives one looping picture of the engine through two remembered values, pitch and volume, which
 * MoveEngineTowards eases and sends to the running sound. PlayIdleSound is what starts the engine;
 * the controller's events then raise it through PlayDrivingSound or lower it through
 * FadeToIdleSound. After a stop, fadeToIdle lets Update carry on the lowering frame by frame.
 * Initialise comes first, since it fetches the player and subscribes to the controller.
 */
using QFCommon;

namespace Haulworks.Game;

/// <summary>A vehicle's engine, which rises with its speed and falls back to idle, and its beep, horn and music.</summary>
public abstract class HwVehicleSoundHelper(
    string drivingSoundName,
    string hornSoundName,
    string bgmName = HwMusicName.BackgroundMusicNormal
) : HwSoundHelper, IUpdate
{
    private const string reversingSoundName = HwSoundsNameVehicle.Vehicle_Reversing;

    /// <summary>The engine's pitch at idle and at speed.</summary>
    public FloatRange drivingPitch = new(0.1f, 1);

    public float drivingSoundFadeOut = 0.25f;
    public float idleSoundVolume = 0.5f;

    protected HwVehicle? vehicle;

    private int currentEventSoundID = SoundPlayer.NoEvent;
    private int reversingSoundID = SoundPlayer.NoEvent;
    private float curDrivingSoundPitch;
    private float curSoundVolume = 1;
    private bool fadeToIdle;

    /// <summary>
    /// The vehicle is stored before SetUpEvents, which finds the controller through it. Call it
    /// once: a second call would subscribe every handler again.
    /// </summary>
    public virtual void Initialise(HwVehicle vehicle)
    {
        this.vehicle = vehicle;
        curSoundVolume = idleSoundVolume;
        Initialise();
        SetUpEvents();
    }

    public void UpdateBGM() => HwGlobalSoundManager.Instance?.PlayMusic(bgmName);

    /// <summary>
    /// The horn stays at the place where it was sounded, and a press while it still sounds starts
    /// no second one.
    /// </summary>
    public void PlayHornSound() => PlaySound(hornSoundName, Transform.Position);

    /// <summary>Starts the engine, or brings back one that is still fading out.</summary>
    public void PlayIdleSound()
    {
        fadeToIdle = false;
        StopReversingSound();
        // PlaySound returns NoEvent for a name that is already playing, so asking it anyway would
        // lose the id of the running engine.
        if (!IsPlaying(drivingSoundName))
            currentEventSoundID = PlaySound(drivingSoundName);
        // A share of 1 goes the whole way in one step, so the engine is at idle at once.
        MoveEngineTowards(drivingPitch.Min, idleSoundVolume, share: 1);
    }

    /// <summary>
    /// Speed serves twice, as the pitch to reach and as the rate of reaching it. With the default
    /// range, a speed of 3 aims at pitch 1 and a speed of 0.05 at 0.1; at speed 0.5 and a frame of
    /// 0.02 seconds, the step is 0.01 of the way.
    /// </summary>
    public virtual void PlayDrivingSound(float speed, bool isReversing)
    {
        fadeToIdle = false;
        if (!isReversing)
            StopReversingSound();
        else if (!IsPlaying(reversingSoundName))
            reversingSoundID = PlaySound(reversingSoundName);
        MoveEngineTowards(Math.Clamp(speed, drivingPitch.Min, drivingPitch.Max), volume: 1, Time.Delta * speed);
    }

    public virtual void StopDrivingSound()
    {
        fadeToIdle = false;
        // The id is kept, because PlayIdleSound may find this sound still fading and take it up
        // again; setting its volume then ends the fade.
        StopSound(currentEventSoundID, drivingSoundFadeOut);
        StopReversingSound();
    }

    public void StartFadingToIdle() => fadeToIdle = true;

    public void StopFadingToIdle() => fadeToIdle = false;

    public void Update()
    {
        // Only the active vehicle goes on fading; for another one the flag stays set and waits.
        if (fadeToIdle && vehicle is { IsActiveVehicle: true })
            FadeToIdleSound();
    }

    protected virtual void SetUpEvents()
    {
        if (vehicle?.VehicleController is not { } controller)
            return;
        controller.OnMoveVehicleAction += PlayDrivingSound;
        controller.OnSlowDownVehicleAction += FadeToIdleSound;
        controller.OnVehicleStoppedMovingToPoint += StartFadingToIdle;
    }

    protected virtual void CleanEvents()
    {
        if (vehicle?.VehicleController is not { } controller)
            return;
        controller.OnMoveVehicleAction -= PlayDrivingSound;
        controller.OnSlowDownVehicleAction -= FadeToIdleSound;
        controller.OnVehicleStoppedMovingToPoint -= StartFadingToIdle;
    }

    protected override void OnDestroy() => CleanEvents();

    private void FadeToIdleSound()
    {
        // The beep ends first: a short reverse may not have raised the engine at all.
        StopReversingSound();
        // Once the pitch is down at idle there is nothing left to lower, so Update can stop
        // calling.
        if (curDrivingSoundPitch <= drivingPitch.Min)
        {
            fadeToIdle = false;
            return;
        }
        // The vehicle is known here, since both callers, its controller's event and Update, depend
        // on it. With a deceleration of 2 and a frame of 0.02 seconds the share is 0.04, which
        // takes a pitch of 1 to 0.964.
        float share = vehicle!.VehicleController.MovementSettings.Decceleration * Time.Delta;
        MoveEngineTowards(drivingPitch.Min, idleSoundVolume, share);
    }

    private void MoveEngineTowards(float pitch, float volume, float share)
    {
        curDrivingSoundPitch = Maths.Lerp(curDrivingSoundPitch, pitch, share);
        curSoundVolume = Maths.Lerp(curSoundVolume, volume, share);
        SetSoundPitch(currentEventSoundID, curDrivingSoundPitch);
        // With effects off the engine is silenced, yet curSoundVolume keeps following the vehicle.
        SetSoundVolume(currentEventSoundID, CanPlaySFX() ? curSoundVolume : 0);
    }

    private void StopReversingSound()
    {
        StopSound(reversingSoundID, drivingSoundFadeOut);
        // Forgetting the id keeps later calls from resetting the pitch of a beep that has already
        // been told to stop.
        reversingSoundID = SoundPlayer.NoEvent;
    }
}
