namespace Haulworks.Engine;

/// <summary>Told when an overlap begins, also by activation, by teleport, or by switching a collider off and on.</summary>
public interface ITriggerEnter : ITriggerListener
{
    void OnTriggerEnter(Collider other);
}
