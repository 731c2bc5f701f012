/*
 * Turns physical contact into OnCollided, which the bullet takes as a hit. Solid collisions are
 * passed on with their contact point; trigger contacts count only for a vehicle on the vehicle
 * trigger layer, and only before the blast.
 */
namespace Haulworks.Game;

/// <summary>The bullet's solid core. It reports whatever it strikes, and any vehicle that its trigger meets.</summary>
public sealed class HwTankBulletCollisionHelper : Component, ICollisionEnter, ITriggerEnter
{
    private SphereCollider nonTriggerCollider = null!;
    private float defaultRadius;
    /// <summary>
    /// True from the blast until ResetRadius; vehicles inside the swollen trigger are then ignored.
    /// </summary>
    private bool usingExplosionSize;

    public event Action<Vector3>? OnCollided;

    public void Initialise()
    {
        // The object needs at least one sphere that is not a trigger, or Last throws.
        nonTriggerCollider = Object.GetAll<SphereCollider>().Last(sphere => !sphere.IsTrigger);
        defaultRadius = nonTriggerCollider.Radius;
    }

    public void ToggleColliderExplosionSize(float radius) =>
        (usingExplosionSize, nonTriggerCollider.Radius) = (true, radius);

    public void ResetRadius() => (usingExplosionSize, nonTriggerCollider.Radius) = (false, defaultRadius);

    public void OnCollisionEnter(Collision collision) => OnCollided?.Invoke(collision.Point);

    public void OnTriggerEnter(Collider other)
    {
        if (
            usingExplosionSize
            || other.Object.Layer != HWLayer.VehicleTriggerCol
            || other.Object.Get<HwVehicle>() is null
        )
            return;
        Log.Info(other.Object.Name);
        OnCollided?.Invoke(other.Transform.Position);
    }
}
