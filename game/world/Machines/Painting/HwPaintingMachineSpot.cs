/*
 * Keeps a list of the blocks on one spot and raises ReadyForPainting when they are due. A
 * decoration block asks at once; another block starts the countdown afresh, as does a departure
 * that leaves blocks behind. The painting machine answers with GetReadyToChangeBlockColor, which
 * colours the listed blocks after a delay and empties the list.
 */
namespace Haulworks.Game;

/// <summary>The place for one colour. It asks for paint once blocks have lain on it undisturbed for a while.</summary>
public sealed class HwPaintingMachineSpot : Component, ITriggerEnter, ITriggerExit
{
    public required Color paintColor;

    /// <summary>The seconds from the start of the spraying until the blocks change colour.</summary>
    public float changeBlockColorDelay = 1;

    private readonly List<HwBuildingBlocksBase> blocksInSpot = [];
    private float paintingStartDelay = 2;
    private Routine? countdownEnumerator;
    private Routine? changeBlockColor;

    public event Action<HwPaintingMachineSpot>? ReadyForPainting;
    public event Action<HwPaintingMachineSpot>? OnSpotEmptied;

    public string PaintingAnimationName { get; init; } = "Spray Left01";

    public HwParticleEnum[] SprayParticlesToPlay
    {
        // Hands out a copy on each read, so a caller that changes the array does not change the
        // spot.
        get => [.. field];
        init;
    } = [];

    public void Initialise(float paintingDelay) => paintingStartDelay = paintingDelay;

    public Color PaintColor() => paintColor;

    public void GetReadyToChangeBlockColor() =>
        changeBlockColor = InvokeHelper.Invoke(PaintBlocksInSpot, changeBlockColorDelay);

    public void OnTriggerEnter(Collider other)
    {
        if (BlockOf(other) is not { } block)
            return;
        // A block with several colliders enters more than once but is listed once.
        if (!blocksInSpot.Contains(block))
            blocksInSpot.Add(block);

        // The sample block of the idle show is a decoration block, so it gets its paint without
        // the wait.
        if (block is HwDecorationBlock)
            SendReadyForPaintingDelay();
        else
            StartCountdown();
    }

    public void OnTriggerExit(Collider other)
    {
        // Remove fails for a block that is no longer listed, such as one already painted, so its
        // leaving neither starts a countdown nor reports the spot as emptied.
        if (BlockOf(other) is not { } block || !blocksInSpot.Remove(block))
            return;
        StopCountdown();
        if (blocksInSpot.Count > 0)
            StartCountdown();
        else
            OnSpotEmptied?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        StopCountdown();
        InvokeHelper.CancelInvoke(changeBlockColor);
    }

    private static HwBuildingBlocksBase? BlockOf(Collider other) =>
        other.Object.Layer == HWLayer.BlockTriggerCol ? other.Object.GetInParents<HwBuildingBlocksBase>() : null;

    private void StartCountdown()
    {
        // Cancelling first makes the wait count from the latest change. With a delay of 2 seconds,
        // blocks that arrive at 0 and at 1.5 seconds lead to one request, at 3.5 seconds.
        StopCountdown();
        countdownEnumerator = InvokeHelper.Invoke(SendReadyForPaintingDelay, paintingStartDelay);
    }

    private void StopCountdown() => InvokeHelper.CancelInvoke(countdownEnumerator);

    private void SendReadyForPaintingDelay() => ReadyForPainting?.Invoke(this);

    private void PaintBlocksInSpot()
    {
        foreach (HwBuildingBlocksBase block in blocksInSpot)
            block.OrNull()?.BlockRenderHelper.SetBlockColour(paintColor);
        blocksInSpot.Clear();
    }
}
