/*
 * Carries out a painting in two timed steps. SetUpEffects recolours the machine and plays the spin
 * clip, after which OnReadyToPaint goes out; PlayPaintingAnimation then plays the spot's clip and
 * ends in OnPaintingAnimationFinished. The idle show only sets out a sample block and raises
 * playingIdleAnimation, and the next painting to finish closes that pass with
 * OnAnimationPhaseCompleted. The Initialise that takes the spots must run first, as it supplies
 * the sound helper and the spots for the show.
 */
namespace Haulworks.Game;

/// <summary>Mixes the colour that is wanted, sprays it, and sets out the sample block of the idle show.</summary>
public sealed class HwPaintingMachineVisualEffects : HwMachineVisualEffects
{
    public const string SpinAnimationName = "Rotate";

    public string topLightColorProperty = "_Color";
    public string sprayParticleColorProperty = "_TintColor";
    public required HwDecorationBlock idleAnimationBlock;
    public float idleAnimationBlockYPos = 1;
    public required ClipPlayer paintingMachineAnimation;
    public required HwColorChangingMesh liquidRotator;
    public required HwColorChangingMesh pipes;
    public required HwColorChangingMesh arms;
    public required Material topLightMaterial;
    public required Material[] sprayParticleMaterials;
    public required Color machineDefaultColor;

    private Routine? paintingAnimationTimer;
    private Routine? spinAnimationTimer;
    private HwParticleEnum[] sprayParticlesToPlay = [];
    /// <summary>
    /// Set by SetUpEffects and read by PlayPaintingAnimation, so the set-up has to come first.
    /// </summary>
    private string animationToPlay = "";
    private HwPaintingMachineSoundHelper paintingMachineSoundHelper = null!;
    /// <summary>
    /// The spots open to the next idle pass. The one in use is taken out and put back at the next
    /// draw.
    /// </summary>
    private List<HwPaintingMachineSpot> idleAnimationSpotsForPainting = [];
    private HwPaintingMachineSpot? currentIdleAnimationSpot;
    private bool playingIdleAnimation;

    /// <summary>The colour is mixed.</summary>
    public event Action? OnReadyToPaint;

    public event Action? OnPaintingAnimationFinished;

    /// <summary>One pass of the idle show is over.</summary>
    public event Action? OnAnimationPhaseCompleted;

    /// <summary>
    /// Built on first use and kept, because an initialiser could not read the other members.
    /// </summary>
    private HwColorChangingMesh[] ColorMeshes => field ??= [liquidRotator, pipes, arms];

    public void Initialise(HwPaintingMachineSoundHelper soundHelper, HwPaintingMachineSpot[] paintingSpots)
    {
        // The inherited overload stores the helper and initialises the light and the particle
        // player, which is played just below.
        Initialise(soundHelper);
        idleAnimationBlock.Initialise();
        machineParticlePlayer.Play();
        foreach (HwColorChangingMesh mesh in ColorMeshes)
            mesh.Initialise();
        paintingMachineSoundHelper = soundHelper;
        idleAnimationSpotsForPainting = [.. paintingSpots];
    }

    /// <summary>With the colour already in the machine, <see cref="OnReadyToPaint"/> comes inside this call.</summary>
    public void SetUpEffects(string animationName, Color color, HwParticleEnum[] sprayParticles)
    {
        (animationToPlay, sprayParticlesToPlay) = (animationName, sprayParticles);
        if (SetEffectsColor(color))
            PlaySpinAnimation();
        else
            SendOnReadyToPaintEvent();
    }

    public void PlayPaintingAnimation()
    {
        paintingAnimationTimer = PlayClip(animationToPlay, then: OnPaintingAnimationComplete);
        ToggleSprayParticle(true);
        paintingMachineSoundHelper.PlayArmSound();
        paintingMachineSoundHelper.PlayPaintSound();
    }

    /// <summary>Puts the sample on a spot, never the same twice running. The spot then asks for paint by itself.</summary>
    public void PlayIdleAnimation()
    {
        // A pass under way is left alone, so a vehicle that leaves and comes back does not move
        // the sample block.
        if (playingIdleAnimation)
            return;
        playingIdleAnimation = true;
        idleAnimationSpotsForPainting = HwUtils.ShuffleList(idleAnimationSpotsForPainting);
        // The last spot is added after the shuffle, at the end, so it is not drawn again while
        // there is another. With B in use and A and C shuffled to C, A, the list becomes C, A, B
        // and C is drawn. A single spot is drawn each time, and an empty list would fail at the
        // index.
        if (currentIdleAnimationSpot is not null)
            idleAnimationSpotsForPainting.Add(currentIdleAnimationSpot);
        currentIdleAnimationSpot = idleAnimationSpotsForPainting[0];
        idleAnimationSpotsForPainting.RemoveAt(0);

        idleAnimationBlock.Transform.Position = currentIdleAnimationSpot.Transform.Position with
        {
            Y = idleAnimationBlockYPos,
        };
        idleAnimationBlock.ToggleSceneObject(true);
    }

    public void StopIdleAnimation()
    {
        playingIdleAnimation = false;
        StopPlayingEffects();
    }

    protected override void OnDestroy()
    {
        InvokeHelper.CancelInvoke(paintingAnimationTimer);
        InvokeHelper.CancelInvoke(spinAnimationTimer);
        ChangeLightAndSprayColor(machineDefaultColor);
    }

    /// <summary>True when the colour had to change.</summary>
    private bool SetEffectsColor(Color color)
    {
        // One mesh can answer for the three, since the loop below gives them the same target
        // colour.
        if (liquidRotator.TargetColor() == color)
            return false;
        foreach (HwColorChangingMesh mesh in ColorMeshes)
        {
            mesh.SetDefaultColorAsTargetColor();
            mesh.ResetColorAdjustmentValue();
            mesh.ChangeTargetColor(color);
            mesh.ChangeToTargetColor();
        }
        ChangeLightAndSprayColor(color);
        // This overwrites the alpha of the flashing light too. The painting machine calls
        // StartPlayingEffects after the set-up, and that sets the alpha again.
        flashingLight.ChangeLightColor(color);
        return true;
    }

    private void ChangeLightAndSprayColor(Color color)
    {
        topLightMaterial.SetColor(topLightColorProperty, color);
        foreach (Material spray in sprayParticleMaterials)
            spray.SetColor(sprayParticleColorProperty, color);
    }

    private void PlaySpinAnimation()
    {
        spinAnimationTimer = PlayClip(SpinAnimationName, then: SendOnReadyToPaintEvent);
        paintingMachineSoundHelper.PlayMachinePaintSound();
    }

    // The call may come in the frame in which the clip ends, before it has; played again then, it would only finish.
    private Routine PlayClip(string clip, Action then)
    {
        paintingMachineAnimation.Stop(clip);
        paintingMachineAnimation.Play(clip);
        // The clip's length times the next step, so the clip has to exist in the player under this
        // name.
        return InvokeHelper.Invoke(then, paintingMachineAnimation.Find(clip)!.Length);
    }

    private void ToggleSprayParticle(bool on) => machineParticlePlayer.Toggle(on, sprayParticlesToPlay);

    private void SendOnReadyToPaintEvent() => OnReadyToPaint?.Invoke();

    private void OnPaintingAnimationComplete()
    {
        // Light and spray go off before the event, because its handler may set up the next spot
        // inside the call. Stopped afterwards, the new spot's light would go out, and
        // sprayParticlesToPlay would already name its particles and not the ones that are playing.
        StopPlayingEffects();
        ToggleSprayParticle(false);
        OnPaintingAnimationFinished?.Invoke();
        if (!playingIdleAnimation)
            return;
        // The flag falls and the sample is hidden before the event, since the handler may call
        // PlayIdleAnimation, which returns at once while the flag is set and shows the block again
        // for the next pass.
        playingIdleAnimation = false;
        idleAnimationBlock.ToggleSceneObject(false);
        OnAnimationPhaseCompleted?.Invoke();
    }
}
