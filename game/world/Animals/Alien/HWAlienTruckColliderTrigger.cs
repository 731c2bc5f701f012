namespace Haulworks.Game;

/// <summary>Tells the alien when a vehicle's body enters its trigger.</summary>
public sealed class HWAlienTruckColliderTrigger : Component, ITriggerEnter
{
    private HwAnimalAlien? alien;

    public void Initialise(HwAnimalAlien alien) => this.alien = alien;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == HWLayer.TruckCollidible)
            alien?.OnTruckEnterCollider();
    }
}
