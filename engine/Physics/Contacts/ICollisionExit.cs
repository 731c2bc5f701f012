/*
 * Called once contact ends, with the enter's point and normal.
 */
namespace Haulworks.Engine;

public interface ICollisionExit : ICollisionListener
{
    void OnCollisionExit(Collision collision);
}
