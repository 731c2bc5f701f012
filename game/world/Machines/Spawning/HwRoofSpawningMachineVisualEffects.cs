/*
 * Repeats a stomp cycle on timers and a tween, on top of the inherited belt effects.
 * PlayMachineAnimation starts the clip and schedules the stomp sound and SpawnDisplayRoof; that
 * slides out a sample of targetMaterial, and the tween's end calls OnBlockMovedInsideMachine,
 * which puts the sample back and starts the next round. Samples are reused, with displayRoof
 * naming the one in view. The cycle has no end of its own, so StopPlayingEffects and OnDestroy
 * cancel its pending steps.
 */
namespace Haulworks.Game;

/// <summary>The press stomps, and a sample roof glides from it through the glass section, over and over.</summary>
public sealed class HwRoofSpawningMachineVisualEffects : HwSpawningMachineVisualEffects
{
    public required HwConveyorBelt innerGlassConveryorBelt;
    public required RoofModel[] roofModels;

    /// <summary>Its default clip is one stomp.</summary>
    public required ClipPlayer machineAnimation;

    /// <summary>
    /// With the defaults a round lasts 0.7 + 0.7 = 1.4 seconds: this wait, then the slide.
    /// </summary>
    public float spawnDisplayRoofDelay = 0.7f;
    public float stompSoundDelay = 0.2f;
    public float displayRoofMoveDuration = 0.7f;
    public required Transform displayRoofSpawnPos;
    public required Transform displayRoofMovePos;

    private Routine? showDisplayRoof;
    private Routine? playStompSound;
    /// <summary>
    /// Null while no sample is out, which lets the clean-up run when nothing is showing.
    /// </summary>
    private SceneObject? displayRoof;
    private Tween? displayRoofTween;

    public override void Initialise(HwSoundHelper soundHelper)
    {
        base.Initialise(soundHelper);
        innerGlassConveryorBelt.Initialise(soundHelper);
    }

    public override void StartPlayingEffects()
    {
        base.StartPlayingEffects();
        PlayMachineAnimation();
    }

    public override void StopPlayingEffects()
    {
        base.StopPlayingEffects();
        // Comes first, since a pending step would start another round after the stop.
        CancelEnumeratorsAndTweens();
        // The puff needs the roof's present position, so it is shown before the roof is moved
        // back.
        if (displayRoof is not null)
            HwEnvironmentManager.Instance!.ShowParticleAt(HwParticleEnum.General_Poof, displayRoof.Transform.Position);
        PutDisplayRoofBack();
        innerGlassConveryorBelt.StopConveyorBelt();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CancelEnumeratorsAndTweens();
    }

    private void PlayMachineAnimation()
    {
        machineAnimation.CrossFade(machineAnimation.DefaultClip.Name, 0.25f);
        showDisplayRoof = InvokeHelper.Invoke(SpawnDisplayRoof, spawnDisplayRoofDelay);
        playStompSound = InvokeHelper.Invoke(PlayStompSound, stompSoundDelay);
    }

    private void SpawnDisplayRoof()
    {
        HwUtils.KillTween(displayRoofTween);
        displayRoof = GetTargetDisplayRoof();
        // With no sample for the material the slide is skipped, yet the stomping goes on in rounds
        // of spawnDisplayRoofDelay alone.
        if (displayRoof is null)
        {
            OnBlockMovedInsideMachine();
            return;
        }
        displayRoof.Active = true;
        innerGlassConveryorBelt.MoveConveyorBelt();
        displayRoofTween = displayRoof
            .Transform.TweenPosition(displayRoofMovePos.Position, displayRoofMoveDuration)
            .OnComplete(OnBlockMovedInsideMachine);
    }

    /// <summary>
    /// Uses the first model of the material. The list pattern turns a missing model and an empty
    /// array alike into null, so a draw is made only when there is something to draw from.
    /// </summary>
    private SceneObject? GetTargetDisplayRoof() =>
        Array.Find(roofModels, model => model.RoofMaterial == targetMaterial)?.RoofObjects is [_, ..] roofs
            ? roofs[Dice.Range(0, roofs.Length)]
            : null;

    private void OnBlockMovedInsideMachine()
    {
        PutDisplayRoofBack();
        PlayMachineAnimation();
    }

    private void PutDisplayRoofBack()
    {
        displayRoof?.Active = false;
        displayRoof?.Transform.Position = displayRoofSpawnPos.Position;
        displayRoof = null;
    }

    private void PlayStompSound() =>
        effectsSoundHelper.PlaySound(HwSoundsNameInteractibles.Machine_Roof_Stomp, Transform.Position);

    private void CancelEnumeratorsAndTweens()
    {
        HwUtils.KillTween(displayRoofTween);
        InvokeHelper.CancelInvoke(showDisplayRoof);
        InvokeHelper.CancelInvoke(playStompSound);
    }

    /// <param name="RoofObjects">The samples of that material, inactive while they are not shown.</param>
    public sealed record RoofModel(HwBlockMaterial RoofMaterial, SceneObject[] RoofObjects);
}
