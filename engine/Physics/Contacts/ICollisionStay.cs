namespace Haulworks.Engine;

/// <summary>Told in every later step of a collision, until the bodies fall asleep.</summary>
public interface ICollisionStay : ICollisionListener
{
    void OnCollisionStay(Collision collision);
}
