namespace Haulworks.Engine;

/// <summary>
/// Trigger contacts are told, after each physics step, to the objects of both colliders, unless these belong to one
/// body. At least one of the two is a trigger; neither needs a body.
/// </summary>
public interface ITriggerListener;

/// <summary>Told when an overlap begins, also by activation, by teleport, or by switching a collider off and on.</summary>
public interface ITriggerEnter : ITriggerListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Told in every later step of an overlap.</summary>
public interface ITriggerStay : ITriggerListener
{
    void OnTriggerStay(Collider other);
}

/// <summary>Told when the two have moved apart; not when one is disabled, destroyed or changes its kind.</summary>
public interface ITriggerExit : ITriggerListener
{
    void OnTriggerExit(Collider other);
}

/// <summary>
/// Collisions are told, after each physics step, to the objects of both colliders and of their bodies. At least one of
/// the two is moving freely: neither kinematic nor being moved by a script.
/// </summary>
public interface ICollisionListener;

public interface ICollisionEnter : ICollisionListener
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Told in every later step of a collision, until the bodies fall asleep.</summary>
public interface ICollisionStay : ICollisionListener
{
    void OnCollisionStay(Collision collision);
}

public interface ICollisionExit : ICollisionListener
{
    void OnCollisionExit(Collision collision);
}

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Normal">Points from the other collider towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the step.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
