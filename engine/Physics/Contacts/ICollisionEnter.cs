/*
 * Called when a collision first bears load, before any stay.
 */
namespace Haulworks.Engine;

public interface ICollisionEnter : ICollisionListener
{
    void OnCollisionEnter(Collision collision);
}
