/*
 * Queues the spots that ask for paint and takes them one at a time through a cycle driven by
 * events. OnBlockEnteredSpot adds a spot, and StartPaintingSequence has its colour mixed;
 * OnReadyToPaint then leads to PaintNextSpot, and the end of the painting clip to
 * OnPaintingFinished, which drops the head and starts on the next. The idle show uses the same
 * queue, since its sample block makes a spot ask for paint as other blocks do.
 */
namespace Haulworks.Game;

/// <summary>Paints the blocks on its spots, one spot after another. For a vehicle that is near, it paints a sample.</summary>
public sealed class HwPaintingMachine : HwMachine
{
    /// <summary>The seconds for which a block must lie on a spot.</summary>
    public float minBlockInSpotTime = 2;

    public required HwPaintingMachineSpot[] paintingSpots;
    public required HwPaintingMachineSoundHelper soundHelper;

    /// <summary>Its head is being painted.</summary>
    private readonly List<HwPaintingMachineSpot> spotsToPaint = [];

    private HwPaintingMachineVisualEffects? visualEffects;
    /// <summary>
    /// Set from the start of the mixing until the painting clip ends, and null while nothing is
    /// being painted.
    /// </summary>
    private HwPaintingMachineSpot? currentSpotBeingPainted;
    /// <summary>
    /// Raised when a spot queues up behind another, and used to keep the idle show from starting
    /// its next pass.
    /// </summary>
    private bool waitingToPaint;
    private bool vehicleInArea;

    private HwPaintingMachineVisualEffects Effects => visualEffects!;

    public override void Initialise()
    {
        base.Initialise();
        soundHelper.Initialise();
        visualEffects = Object.Require<HwPaintingMachineVisualEffects>();
        Effects.Initialise(soundHelper, paintingSpots);
        Effects.OnReadyToPaint += PaintNextSpot;
        Effects.OnPaintingAnimationFinished += OnPaintingFinished;
        Effects.OnAnimationPhaseCompleted += OnIdleAnimationPhaseCompleted;
        foreach (HwPaintingMachineSpot spot in paintingSpots)
        {
            spot.Initialise(minBlockInSpotTime);
            spot.ReadyForPainting += OnBlockEnteredSpot;
            spot.OnSpotEmptied += OnSpotBecameEmpty;
        }
    }

    protected override void OnActiveVehicleNearby()
    {
        vehicleInArea = true;
        if (currentSpotBeingPainted is null)
            Effects.PlayIdleAnimation();
    }

    /// <summary>
    /// Only lowers the flag. A pass that is under way runs to its end, and
    /// OnIdleAnimationPhaseCompleted then stops the show.
    /// </summary>
    protected override void OnActiveVehicleExitTrigger() => vehicleInArea = false;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        visualEffects?.OnReadyToPaint -= PaintNextSpot;
        visualEffects?.OnPaintingAnimationFinished -= OnPaintingFinished;
        visualEffects?.OnAnimationPhaseCompleted -= OnIdleAnimationPhaseCompleted;
        foreach (HwPaintingMachineSpot spot in paintingSpots)
        {
            spot.ReadyForPainting -= OnBlockEnteredSpot;
            spot.OnSpotEmptied -= OnSpotBecameEmpty;
        }
    }

    private void OnBlockEnteredSpot(HwPaintingMachineSpot spot)
    {
        // The spot in work is at the head of the queue already, so its repeated request is
        // dropped.
        if (spot == currentSpotBeingPainted)
            return;
        spotsToPaint.Add(spot);
        // Only the first entry starts a sequence. If A is being painted when B asks, the count is
        // 2 and B waits until OnPaintingFinished has removed A.
        if (spotsToPaint.Count == 1)
            StartPaintingSequence();
        else
            waitingToPaint = true;
    }

    private void StartPaintingSequence()
    {
        HwPaintingMachineSpot spot = currentSpotBeingPainted = spotsToPaint[0];
        // This call may run PaintNextSpot before it returns, when the colour is already in the
        // machine, so the current spot has to be set before it.
        Effects.SetUpEffects(spot.PaintingAnimationName, spot.PaintColor(), spot.SprayParticlesToPlay);
        Effects.StartPlayingEffects();
        soundHelper.PlayMachineOnSound();
        soundHelper.PlayHumSound();
    }

    private void PaintNextSpot()
    {
        if (spotsToPaint is not [var spot, ..])
            return;
        currentSpotBeingPainted = spot;
        Effects.PlayPaintingAnimation();
        spot.GetReadyToChangeBlockColor();
    }

    private void OnPaintingFinished()
    {
        currentSpotBeingPainted = null;
        spotsToPaint.RemoveAt(0);
        if (spotsToPaint.Count > 0)
        {
            StartPaintingSequence();
            return;
        }
        soundHelper.StopHumSound();
        waitingToPaint = false;
    }

    private void OnSpotBecameEmpty(HwPaintingMachineSpot spot)
    {
        // The spot in work keeps its entry even when emptied, because OnPaintingFinished removes
        // the head by index and would otherwise take out another spot or fail on an empty list.
        if (spot != currentSpotBeingPainted)
            spotsToPaint.Remove(spot);
        if (spotsToPaint.Count == 0)
            waitingToPaint = false;
    }

    private void OnIdleAnimationPhaseCompleted()
    {
        // The effects raise this right after OnPaintingFinished, so the next spot may already be
        // under way. Using up the flag here keeps the sample block from being set out in the
        // middle of that work.
        if (waitingToPaint)
            waitingToPaint = false;
        else if (vehicleInArea)
            Effects.PlayIdleAnimation();
        else
            Effects.StopIdleAnimation();
    }
}
