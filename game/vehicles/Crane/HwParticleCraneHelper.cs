/*
 * Switches the crane's prompt line on and off through the base class's Play and Stop.
 */
namespace Haulworks.Game;

/// <summary>Adds the line that shows what lies straight beneath the clamp.</summary>
public sealed class HwParticleCraneHelper : HwParticleVehicleHelper
{
    public HwCrane craneVehicle { get; private set; } = null!;

    public override void Initialise(HwVehicle vehicle)
    {
        // The cast throws for any other vehicle. It comes before the base call, so craneVehicle is
        // already set while the base initialises.
        craneVehicle = (HwCrane)vehicle;
        base.Initialise(vehicle);
    }

    public void PlayCranePromptLine() => Play(HwParticleEnum.Vehicle_Crane_PromptLine);

    public void StopCranePromptLine() => Stop(HwParticleEnum.Vehicle_Crane_PromptLine);

    public void ToggleCranePromptLine(bool on)
    {
        if (on)
            PlayCranePromptLine();
        else
            StopCranePromptLine();
    }
}
