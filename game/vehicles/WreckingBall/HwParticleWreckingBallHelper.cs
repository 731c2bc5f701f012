namespace Haulworks.Game;

/// <summary>The ball's blast is shown by the environment, so the wrecking ball has only every vehicle's effects.</summary>
public sealed class HwParticleWreckingBallHelper : HwParticleVehicleHelper
{
    public HwWreckingBall wreckingballVehicle { get; private set; } = null!;

    public override void Initialise(HwVehicle vehicle)
    {
        wreckingballVehicle = (HwWreckingBall)vehicle;
        base.Initialise(vehicle);
    }
}
