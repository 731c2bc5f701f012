/*
 * Ties a vehicle's bubbles to its visits. Entering stops the stars and either starts the bubbles
 * or, if a stop is pending, cancels that and lets them go on. Leaving schedules StopBubbles, which
 * swaps bubbles for stars after bubbleLifeTime.
 */
namespace Haulworks.Game;

/// <summary>Covers a vehicle in bubbles, which give way to stars a while after it has left.</summary>
public sealed class HwWashingBubbleTrigger : Component, ITriggerEnter, ITriggerExit
{
    public float bubbleLifeTime = 4;

    /// <summary>The vehicles that have left and still bubble, each with the call that ends that.</summary>
    private readonly Dictionary<HwVehicle, Routine> vehicleBubblesDictionary = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetVehicleComponent() is { } vehicle)
            AttachBubbleToCurTruck(vehicle);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetVehicleComponent() is { } vehicle)
            DetachBubbleToCurTruck(vehicle);
    }

    protected override void OnDestroy()
    {
        // Keeps pending calls from running after the trigger is gone.
        foreach (Routine stop in vehicleBubblesDictionary.Values)
            InvokeHelper.CancelInvoke(stop);
    }

    private void AttachBubbleToCurTruck(HwVehicle vehicle)
    {
        vehicle.VehicleParticleHelper.Stop(HwParticleEnum.Vehicle_Stars);
        // A vehicle that leaves at 0 seconds and returns at 3 escapes the stop due at 4, and its
        // bubbles are not restarted. Its entry stays until the next exit overwrites it.
        if (vehicleBubblesDictionary.TryGetValue(vehicle, out Routine? stop))
            InvokeHelper.CancelInvoke(stop);
        else
            vehicle.VehicleParticleHelper.Play(HwParticleEnum.Vehicle_Bubbles);
    }

    private void DetachBubbleToCurTruck(HwVehicle vehicle) =>
        vehicleBubblesDictionary[vehicle] = InvokeHelper.Invoke(StopBubbles, vehicle, bubbleLifeTime);

    private void StopBubbles(HwVehicle vehicle)
    {
        // Forgetting the vehicle makes its next visit start the bubbles anew.
        vehicleBubblesDictionary.Remove(vehicle);
        vehicle.VehicleParticleHelper.Play(HwParticleEnum.Vehicle_Stars);
        vehicle.VehicleParticleHelper.StopParticle(
            HwParticleEnum.Vehicle_Bubbles,
            stopBehavior: ParticleStop.LetFinish
        );
    }
}
