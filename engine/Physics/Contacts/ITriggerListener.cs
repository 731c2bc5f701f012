namespace Haulworks.Engine;

/// <summary>
/// Trigger contacts are told, after each physics step, to the objects of both colliders, unless these belong to one
/// body. At least one of the two is a trigger; neither needs a body.
/// </summary>
public interface ITriggerListener;
