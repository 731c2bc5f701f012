namespace Haulworks.Game;

public enum HwWreckingObjectType
{
    Default = 0,
    WreckingBall_Ball = 1,
    Tank_Bullet = 2,
    Drill = 3,
}

/// <summary>What breaks the blocks that it touches. Its collider lies beside it, on <see cref="HWLayer.VehicleTriggerCol"/>.</summary>
public class HwWreckingObject : Component
{
    protected Collider? wreckingObjectCol;

    public HwWreckingObjectType WreckingObjectType { get; set; }
    public bool CanDestruct { get; private set; } = true;

    public virtual void Initialise() => wreckingObjectCol = Object.Get<Collider>();

    /// <summary>It has broken a block.</summary>
    public virtual void EnteredDestructible() { }

    /// <summary>Switched on, it also counts as newly arrived at the blocks that it already touches.</summary>
    public void ToggleCanDestruct(bool on)
    {
        CanDestruct = on;
        if (!on || wreckingObjectCol is null)
            return;

        wreckingObjectCol.Enabled = false;
        wreckingObjectCol.Enabled = true;
    }
}
