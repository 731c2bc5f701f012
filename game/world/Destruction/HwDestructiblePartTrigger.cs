namespace Haulworks.Game;

/// <summary>Notices a wrecking object at a block, and reports it after that object's delay, even if it has left by then.</summary>
public sealed class HwDestructiblePartTrigger : Component, ITriggerEnter
{
    private Routine? delayedDestructionEnumerator;

    public event Action<HwWreckingObjectType, HwDestructibleChunkConfiguration>? OnWreckingObjectEntered;

    public void OnTriggerEnter(Collider other)
    {
        if (
            other.Object.Layer != HWLayer.VehicleTriggerCol
            || other.Object.Get<HwWreckingObject>() is not { CanDestruct: true } wrecker
        )
            return;

        InvokeHelper.CancelInvoke(delayedDestructionEnumerator);
        if (
            HwDestructionSettings.Instance!.GetConfiguration(
                wrecker.WreckingObjectType,
                out HwDestructibleChunkConfiguration? config
            )
        )
            delayedDestructionEnumerator = InvokeHelper.Invoke(
                () => WreckingObjectReadyToDestroy(wrecker, config),
                config.TriggerObjectDestructionDelay
            );
    }

    public void WreckingObjectReadyToDestroy(
        HwWreckingObject wreckingObject,
        HwDestructibleChunkConfiguration destructionConfig
    )
    {
        if (OnWreckingObjectEntered is null || wreckingObject.OrNull() is not { CanDestruct: true })
            return;

        OnWreckingObjectEntered(wreckingObject.WreckingObjectType, destructionConfig);
        wreckingObject.EnteredDestructible();
    }

    public void DestroyTrigger() => Object.Destroy();

    public void ToggleTriggerCollider(bool on) => Object.Require<Collider>().Enabled = on;

    /// <summary>A block that is lifted off the building before its time is up does not break in the clamp.</summary>
    protected override void OnDisable() => InvokeHelper.CancelInvoke(delayedDestructionEnumerator);
}
