namespace Haulworks.Engine;

/// <summary>Told in every later step of an overlap.</summary>
public interface ITriggerStay : ITriggerListener
{
    void OnTriggerStay(Collider other);
}
