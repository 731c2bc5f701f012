namespace Haulworks.Game;

/// <summary>One of the drill's bits, harmless until it is switched on.</summary>
public sealed class HwDrillObject : HwWreckingObject
{
    public HwDrillObject() => WreckingObjectType = HwWreckingObjectType.Drill;

    public override void Initialise()
    {
        base.Initialise();
        ToggleCanDestruct(false);
    }

    public override void EnteredDestructible() =>
        HwEnvironmentManager.Instance!.ShowParticleAt(
            HwParticleEnum.Vehicle_WreckingBall_Ball_Blast,
            Transform.Position
        );
}
