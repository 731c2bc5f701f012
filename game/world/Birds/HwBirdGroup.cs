/*
 * Tracks the vehicles inside the trigger and passes the active one to its birds as their target.
 * Each tracked vehicle has handlers on its activation events, so a switch of vehicle inside the
 * area also starts or ends the following. A vehicle must be dropped through
 * DeregisterVehicleInArea, which keeps the list and the handlers in step.
 */
namespace Haulworks.Game;

/// <summary>A flock that chirps now and then, and follows the active vehicle while that is inside its trigger.</summary>
public sealed class HwBirdGroup : HwMapInitialisable, ITriggerEnter, ITriggerExit
{
    public required HwFollowBird[] birds;
    public FloatRange randomSoundTime = new(3, 5);

    private readonly List<HwVehicle> vehiclesInArea = [];
    private Routine? soundEnumerator;

    public override void Initialise()
    {
        foreach (HwFollowBird bird in birds)
            bird.Initialise();
        PlaySoundRandomly();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetVehicleComponent() is not { } vehicle)
            return;
        // A repeated enter must not add the handlers twice, as a single exit takes off just one of
        // each.
        if (!vehiclesInArea.Contains(vehicle))
            RegisterVehicleInArea(vehicle);
        if (vehicle.IsActiveVehicle)
            FollowVehicle(vehicle);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetVehicleComponent() is not { } vehicle)
            return;
        DeregisterVehicleInArea(vehicle);
        if (vehicle.IsActiveVehicle)
            ResetBirds(vehicle);
    }

    protected override void OnDestroy()
    {
        // Deregistering shortens the list, which ends the loop; a foreach would fail on the
        // changed list.
        while (vehiclesInArea is [.., var vehicle])
            DeregisterVehicleInArea(vehicle);
        InvokeHelper.CancelInvoke(soundEnumerator);
    }

    private void PlaySoundRandomly()
    {
        HwEnvironmentManager.Instance!.SoundPlayer.PlaySound(HwSoundsNameEnvironment.Bird_Chirp, Transform.Position);
        // Each chirp books the next, with a new random wait, until OnDestroy cancels the routine.
        soundEnumerator = InvokeHelper.Invoke(PlaySoundRandomly, randomSoundTime.RandomValue);
    }

    private void RegisterVehicleInArea(HwVehicle vehicle)
    {
        vehiclesInArea.Add(vehicle);
        vehicle.OnVehicleDeactivated += ResetBirds;
        vehicle.OnVehicleActivated += FollowVehicle;
    }

    private void DeregisterVehicleInArea(HwVehicle vehicle)
    {
        vehiclesInArea.Remove(vehicle);
        vehicle.OnVehicleDeactivated -= ResetBirds;
        vehicle.OnVehicleActivated -= FollowVehicle;
    }

    private void FollowVehicle(HwVehicle vehicle) =>
        Array.ForEach(birds, bird => bird.SetFollowTarget(vehicle.Transform));

    private void ResetBirds(HwVehicle left) => Array.ForEach(birds, bird => bird.SetFollowTarget(null));
}
