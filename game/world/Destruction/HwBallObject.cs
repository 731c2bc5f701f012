/*
 * Marks the ball as the wrecking ball's kind, which selects the break configuration, and shows a
 * blast at the ball's own position after a break.
 */
namespace Haulworks.Game;

/// <summary>The wrecking ball's ball.</summary>
public sealed class HwBallObject : HwWreckingObject
{
    public HwBallObject() => WreckingObjectType = HwWreckingObjectType.WreckingBall_Ball;

    public override void EnteredDestructible() =>
        HwEnvironmentManager.Instance!.ShowParticleAt(
            HwParticleEnum.Vehicle_WreckingBall_Ball_Blast,
            Transform.Position
        );
}
