namespace Haulworks.Game;

/// <summary>The trigger by which drivers notice an animal.</summary>
public sealed class HwAnimalTriggerColliderHelper : Component
{
    private Collider triggerCol = null!;

    /// <summary>A trigger that is switched off sends no exit, so the zones that it is in must hear of it from here.</summary>
    public event Action<Collider>? OnSwitchedOff;

    public void Initialise()
    {
        triggerCol = Object.Require<Collider>();
        triggerCol.IsTrigger = true;
    }

    public void ToggleTriggerCollider(bool on)
    {
        triggerCol.Enabled = on;
        if (!on)
            OnSwitchedOff?.Invoke(triggerCol);
    }
}
