/*
 * Relays collision and trigger callbacks as events that carry the same argument. Each method
 * raises its event at once, so handlers run inside the callback, in the order in which they
 * subscribed, and an exception from one keeps the later ones from running. Nothing is stored or
 * filtered.
 */
namespace QFCommon;

/// <summary>Passes its object's contacts on to whoever subscribes, for code that does not sit on that object.</summary>
public sealed class ColliderEventListener
    : Component,
        ICollisionEnter,
        ICollisionStay,
        ICollisionExit,
        ITriggerEnter,
        ITriggerStay,
        ITriggerExit
{
    public delegate void HandleCollision(Collision collision);

    public delegate void HandleTrigger(Collider other);

    /// <summary>
    /// Subscribers stay referenced from here until they unsubscribe, so one that lives shorter than
    /// this component must remove its handler.
    /// </summary>
    public event HandleCollision? OnCollisionEnterEvent;
    public event HandleCollision? OnCollisionExitEvent;
    public event HandleCollision? OnCollisionStayEvent;
    public event HandleTrigger? OnTriggerEnterEvent;
    public event HandleTrigger? OnTriggerExitEvent;
    public event HandleTrigger? OnTriggerStayEvent;

    public void OnCollisionEnter(Collision collision) => OnCollisionEnterEvent?.Invoke(collision);

    public void OnCollisionExit(Collision collision) => OnCollisionExitEvent?.Invoke(collision);

    public void OnCollisionStay(Collision collision) => OnCollisionStayEvent?.Invoke(collision);

    public void OnTriggerEnter(Collider other) => OnTriggerEnterEvent?.Invoke(other);

    public void OnTriggerExit(Collider other) => OnTriggerExitEvent?.Invoke(other);

    public void OnTriggerStay(Collider other) => OnTriggerStayEvent?.Invoke(other);
}
