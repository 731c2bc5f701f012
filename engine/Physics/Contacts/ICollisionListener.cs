namespace Haulworks.Engine;

/// <summary>
/// Collisions are told, after each physics step, to the objects of both colliders and of their bodies. At least one of
/// the two is moving freely: neither kinematic nor being moved by a script.
/// </summary>
public interface ICollisionListener;
