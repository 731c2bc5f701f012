/*
 * Adds a piston and the main pipe to the inherited start and stop of the effects. A start looks up
 * the pair for targetMaterial and sets its piston moving; once that piston reports its pipe full,
 * OnEffectsCompleted gives the main pipe the same colour. A stop resets the piston and returns the
 * main pipe to its default colour. The pair is remembered after a stop, and hasEffects tells
 * whether its piston still has to be reset.
 */
namespace Haulworks.Game;

/// <summary>The material's piston pumps its own pipe full, and then the main pipe takes on that colour.</summary>
public sealed class HwBlockSpawningMachineVisualEffects : HwSpawningMachineVisualEffects
{
    public required HwColorChangingMesh machinePipe;
    public required BlockAndEffectsPair[] effectsPairs;

    private BlockAndEffectsPair? currentBlockEffects;
    private bool hasEffects;

    public override void Initialise(HwSoundHelper soundHelper)
    {
        base.Initialise(soundHelper);
        machinePipe.Initialise();
        foreach (BlockAndEffectsPair pair in effectsPairs)
        {
            pair.Piston.Initialise(soundHelper);
            pair.Piston.PistonAnimationComplete += OnEffectsCompleted;
        }
    }

    public override void StartPlayingEffects()
    {
        ShowEffectsForBlock();
        base.StartPlayingEffects();
    }

    public override void StopPlayingEffects()
    {
        StopCurrentEffects();
        base.StopPlayingEffects();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (BlockAndEffectsPair pair in effectsPairs)
            pair.Piston.PistonAnimationComplete -= OnEffectsCompleted;
    }

    private void ShowEffectsForBlock()
    {
        // A material without a pair falls back to the pair used last. On the first start there is
        // none, so no piston moves.
        currentBlockEffects =
            Array.Find(effectsPairs, pair => pair.TargetMaterial == targetMaterial) ?? currentBlockEffects;
        hasEffects = currentBlockEffects is not null;
        currentBlockEffects?.Piston.StartMoving();
    }

    private void StopCurrentEffects()
    {
        if (hasEffects)
            currentBlockEffects!.Piston.ResetPiston();
        hasEffects = false;
        machinePipe.ChangeToDefaultColor();
    }

    private void OnEffectsCompleted()
    {
        if (currentBlockEffects is null)
            return;
        // The pistons share this handler, so the colour comes from the current pair and not from
        // the piston that raised the event.
        machinePipe.ChangeTargetColor(currentBlockEffects.Piston.GetPipeColor());
        machinePipe.ChangeToTargetColor();
    }

    public sealed record BlockAndEffectsPair(HwBlockMaterial TargetMaterial, HwBlockSpawningMachinePiston Piston);
}
