/*
 * Ties a seated character's clips, voice and trigger zone to the vehicle that it rides in.
 * Initialise must come first: it fetches the helpers, then subscribes to the vehicle and the zone,
 * and from then on those events choose the clip. The zone asks back through IsDriverVehicleActived
 * whether animals should greet or run. The tutorial calls turn the whole character with a tween,
 * held in one field so that a new turn replaces the old one.
 */
using static Haulworks.Game.HwAnimationAnimalName;

namespace Haulworks.Game;

/// <summary>The character in a vehicle's seat. It moves with the driving, waves to animals, and greets the player in the tutorial.</summary>
public sealed class HwDriver : Component
{
    private const float TurnDuration = 0.8f;

    private HwVehicle? vehicle;
    private HwDriverTriggerHelper driverTriggerHelper = null!;
    private HwAnimalSoundHelper animalSoundHelper = null!;
    private HwAnimationPlayer driverAnimationPlayer = null!;
    private Tween? rotateDriveInTutorialTweener;

    public float GreetDurationInTutorial { get; init; } = 2;

    public void Initialise(HwVehicle vehicle)
    {
        this.vehicle = vehicle;
        animalSoundHelper = Object.Require<HwAnimalSoundHelper>();
        driverTriggerHelper = Object.Require<HwDriverTriggerHelper>();
        // Until this call the zone has no driver and ignores whatever enters it.
        driverTriggerHelper.Initialise(this);
        // The player must exist before the idle clip below and before the events are hooked up,
        // since each handler plays through it.
        driverAnimationPlayer = new(Object.GetInChildren<ClipPlayer>());
        PlayDriverIdleAnimation();

        driverTriggerHelper.OnGreetLeftAction += PlayDriverLeftGreetAnimation;
        driverTriggerHelper.OnGreetRightAction += PlayDriverRightGreetAnimation;
        vehicle.OnVehicleActivated += PlayDriverIdleAnimation;
        vehicle.VehicleController.OnMoveVehicleAction += PlayDriverDrivingAnimation;
        vehicle.VehicleController.OnSlowDownVehicleAction += PlayDriverIdleAnimation;
    }

    /// <summary>
    /// A null vehicle gives false, so a driver that is not yet set up counts as parked.
    /// </summary>
    public bool IsDriverVehicleActived() => vehicle is { IsActiveVehicle: true };

    public void ShockAllAnimalsAround() => driverTriggerHelper.AllAnimalsRunToNextPoint();

    /// <summary>Stands up, turns to the camera, waves and says hello.</summary>
    public void GreetToPlayer()
    {
        HwUtils.KillTween(rotateDriveInTutorialTweener);
        rotateDriveInTutorialTweener = Transform.TweenLookAt(Camera.Main.Transform.Position, TurnDuration);
        PlayDriverStandUpGreetAnimation();
        PlayGreetSound();
    }

    public void RevertToSeatAndPlayIdleAnimation()
    {
        // Ends a turn to the camera that is still running, or two tweens would pull the rotation
        // different ways. Zero is a local rotation, so the driver faces as its parent does,
        // whichever way the vehicle points.
        HwUtils.KillTween(rotateDriveInTutorialTweener);
        rotateDriveInTutorialTweener = Transform.TweenLocalRotation(Vector3.Zero, TurnDuration);
        PlayDriverIdleAnimation();
    }

    public void PlayGreetSound()
    {
        // With no animals manager in the scene the greeting is silent, though the wave still
        // plays.
        if (HwAnimalsManager.Instance is not { } animals)
            return;
        // The voice gets its player at the first greeting, not in Initialise, so a driver can be
        // set up before the animals manager is.
        if (!animalSoundHelper.IsInitialised)
            animalSoundHelper.Initialise(animals.SoundHelper);
        animalSoundHelper.PlayHelloSound();
    }

    public void HideDriver() => Object.Active = false;

    public void ShowDriver() => Object.Active = true;

    public void PlayDriverIdleAnimation() => driverAnimationPlayer.Play(Animal_OnVehicleIdle);

    public void PlayDriverHitAnimation() => driverAnimationPlayer.Play(Animal_OnVehicleHitObstacle);

    public void PlayDriverLeftGreetAnimation() => driverAnimationPlayer.Play(Animal_OnVehicleWaveLeft);

    public void PlayDriverRightGreetAnimation() => driverAnimationPlayer.Play(Animal_OnVehicleWaveRight);

    public void PlayDriverStandUpGreetAnimation() => driverAnimationPlayer.Play(Animal_OnVehicleWaveStandUp);

    protected override void OnDestroy()
    {
        HwUtils.KillTween(rotateDriveInTutorialTweener);
        // The vehicle is null if Initialise never ran, and then there is nothing to unhook.
        // Otherwise these handlers must go, or the vehicle would call a destroyed driver.
        vehicle?.OnVehicleActivated -= PlayDriverIdleAnimation;
        vehicle?.VehicleController.OnMoveVehicleAction -= PlayDriverDrivingAnimation;
        vehicle?.VehicleController.OnSlowDownVehicleAction -= PlayDriverIdleAnimation;
    }

    /// <summary>
    /// Fits an event that passes the vehicle along; the argument is not needed.
    /// </summary>
    private void PlayDriverIdleAnimation(HwVehicle activated) => PlayDriverIdleAnimation();

    private void PlayDriverDrivingAnimation(float speed, bool isReversing) =>
        driverAnimationPlayer.Play(Animal_OnVehicleDriving);
}
