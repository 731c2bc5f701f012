/*
 * Turns two contacts into events for HwFootball_Ball: a vehicle's entry leads to a kick, and
 * leaving the football area to a reset.
 */
namespace Haulworks.Game;

/// <summary>The trigger round the ball.</summary>
public sealed class HwFootballTriggerHelper : Component, ITriggerEnter, ITriggerExit
{
    private SceneObject? footballArea;

    public event Action<HwVehicle>? OnVehicleHitBall;
    public event Action? OnBallExitFootballArea;

    public void Initialise(SceneObject playableFootballArea) => footballArea = playableFootballArea;

    public void OnTriggerEnter(Collider other)
    {
        // Inactive vehicles and colliders without a vehicle fail this pattern, so they cause no
        // kick.
        if (other.GetVehicleComponent() is { IsActiveVehicle: true } vehicle)
            OnVehicleHitBall?.Invoke(vehicle);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object == footballArea)
            OnBallExitFootballArea?.Invoke();
    }
}
