namespace Haulworks.Engine;

/// <summary>Told when the two have moved apart; not when one is disabled, destroyed or changes its kind.</summary>
public interface ITriggerExit : ITriggerListener
{
    void OnTriggerExit(Collider other);
}
