/*
 * Claims one acceptable vehicle in OnTriggerStay, adds up its standing time in Update and then
 * asks it to enter parking mode. The vehicle answers through its own OnVehicleParked event, which
 * OnVehicleConfirmed passes on together with the parking effect. Driving off, ceasing to be the
 * active vehicle and switching the listening off all end in ReleaseVehicle, which clears the claim
 * for the next vehicle.
 */
namespace Haulworks.Game;

/// <summary>
/// Parks the active vehicle once it has stood on the spot for long enough. The vehicle has the last word: one that is
/// not ready confirms later, and is not asked again.
/// </summary>
public sealed class HwParkingSpotTrigger : Component, ITriggerEnter, ITriggerStay, ITriggerExit, IUpdate
{
    /// <summary>At or below this speed a vehicle counts as standing.</summary>
    public float vehicleStopSpeed = 4;

    /// <summary>The seconds of standing that it takes, in one go or several.</summary>
    public float stayTime;

    public HwSoundHelper? soundHelper;
    public required HwVehicleType[] acceptableVehicles;

    private HwVehicle? vehicleInSpot;
    private HwParticlePlayer? particlePlayer;
    /// <summary>
    /// Driving on only pauses this count, and a release sets it back to 0. With a stayTime of 3,
    /// standing for 2 seconds, rolling a little and standing for 1 more is enough.
    /// </summary>
    private float currentStayTime;
    /// <summary>
    /// True from the request until the vehicle confirms, so that Update does not ask again in the
    /// frames between.
    /// </summary>
    private bool enteringParkingMode;
    private bool listenForVehicles = true;
    private int soundID = -1;

    public event Action<HwVehicle>? OnVehicleParked;
    public event Action<HwVehicle>? OnVehicleExited;

    public void Initialise()
    {
        particlePlayer = Object.GetInChildren<HwParticlePlayer>();
        particlePlayer?.Initialise();
        ToggleParkingEffect(false);
    }

    /// <summary>Switching it off also releases the vehicle that is on it.</summary>
    public void ToggleListenForVehicles(bool on)
    {
        listenForVehicles = on;
        if (!on)
            ReleaseVehicle();
    }

    public bool CheckIfValidVehicle(HwVehicleType vehicleType) => Array.IndexOf(acceptableVehicles, vehicleType) >= 0;

    /// <summary>
    /// Entering and staying share one test, so a vehicle that does not qualify on entry, say
    /// because it is not active yet, can still be claimed later.
    /// </summary>
    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (
            listenForVehicles
            && vehicleInSpot is null
            && other.GetVehicleComponent() is { } vehicle
            && CheckIfValidVehicle(vehicle.GetVehicleType)
            && IsFreeToPark(vehicle)
        )
            vehicleInSpot = vehicle;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetVehicleComponent() is { } vehicle && vehicle == vehicleInSpot)
            ReleaseVehicle();
    }

    public void Update()
    {
        if (!listenForVehicles || vehicleInSpot is not { } vehicle)
            return;

        // A vehicle that was destroyed or is no longer active loses its claim here, without
        // waiting for a trigger exit.
        if (!vehicle.Exists() || !vehicle.IsActiveVehicle)
            ReleaseVehicle();
        else if (!enteringParkingMode && IsFreeToPark(vehicle) && IsStanding(vehicle))
        {
            currentStayTime += Time.Delta;
            if (currentStayTime >= stayTime)
                ParkVehicle(vehicle);
        }
    }

    protected override void OnDestroy() => vehicleInSpot?.OnVehicleParked -= OnVehicleConfirmed;

    private static bool IsFreeToPark(HwVehicle vehicle) =>
        vehicle.IsActiveVehicle && vehicle.CurrentParkedSpot() is null;

    private bool IsStanding(HwVehicle vehicle) => vehicle.VehicleController.GetCurrentSpeed() <= vehicleStopSpeed;

    private void ParkVehicle(HwVehicle vehicle)
    {
        enteringParkingMode = true;
        // Subscribes before asking, so that a confirmation raised inside EnterParkingMode is not
        // missed.
        vehicle.OnVehicleParked += OnVehicleConfirmed;
        vehicle.EnterParkingMode(this);
    }

    private void OnVehicleConfirmed()
    {
        HwVehicle vehicle = vehicleInSpot!;
        ToggleParkingEffect(true);
        vehicle.OnVehicleParked -= OnVehicleConfirmed;
        OnVehicleParked?.Invoke(vehicle);
        // From here on it is IsFreeToPark that holds Update back, for as long as the vehicle
        // reports a parked spot.
        enteringParkingMode = false;
    }

    private void ReleaseVehicle()
    {
        // A destroyed vehicle is not touched, but the fields below are still reset, which frees
        // the spot.
        if (vehicleInSpot.OrNull() is { } vehicle)
        {
            vehicle.OnVehicleParked -= OnVehicleConfirmed;
            // Only a vehicle parked on this very spot is reported and sent out of parking mode;
            // one that merely stood here for a moment just loses its claim. The event goes out
            // before ExitParkingMode is called.
            if (vehicle.CurrentParkedSpot() == this)
            {
                OnVehicleExited?.Invoke(vehicle);
                vehicle.ExitParkingMode();
            }
        }
        (currentStayTime, vehicleInSpot, enteringParkingMode) = (0, null, false);
        ToggleParkingEffect(false);
    }

    private void ToggleParkingEffect(bool on)
    {
        // Without a particle player the sound is skipped too, not just the particles.
        if (particlePlayer is null)
            return;
        if (on)
        {
            particlePlayer.Play();
            soundID = soundHelper?.PlaySound(HwSoundsNameInteractibles.Machine_Parking_Space, Transform.Position) ?? -1;
        }
        else
        {
            particlePlayer.Stop(deactivateObject: true);
            soundHelper?.StopSound(soundID);
        }
    }
}
