namespace Haulworks.Game;

/// <summary>The box by which the crane finds a prop: generous while that is loose, and tight on the building.</summary>
public sealed class HwObjectRaycastHelper : Component
{
    public Vector3 defaultSmallSize = new(4);
    public Vector3 defaultMaxSize = new(17);

    private BoxCollider? raycastTriggerCollider;

    public void Initialise()
    {
        raycastTriggerCollider = Object.Get<BoxCollider>();
        raycastTriggerCollider?.IsTrigger = true;
        ScaleToBigSize();
    }

    public void ScaleToBigSize() => raycastTriggerCollider.OrNull()?.Size = defaultMaxSize;

    public void SetSmallSize() => raycastTriggerCollider.OrNull()?.Size = defaultSmallSize;

    public void ToggleTriggerCollider(bool on) => raycastTriggerCollider.OrNull()?.Enabled = on;
}
