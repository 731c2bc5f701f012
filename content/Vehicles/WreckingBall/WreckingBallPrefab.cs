using Haulworks.Game;

namespace Haulworks.Content;

public static class WreckingBallPrefab
{
    /// <summary>Grown for a swing, it is wider than the ball: a near miss should still bring something down.</summary>
    private static readonly Vector3 HitBox = new(1.8f, 1.2f, 1.1f);

    public static HwWreckingBall Build()
    {
        WreckingBallRig rig = WreckingBallModel.Build();
        rig.Arm!.Object.Add(new HwWreckingBallArmHelper());
        SceneObject hit = rig.Ball.Object.AddChild(new SceneObject("Hit") { Layer = HWLayer.VehicleTriggerCol });
        return VehiclePrefab.Assemble(
            rig,
            new HwWreckingBall
            {
                ballColliderTrigger = hit.Add(new BoxCollider { IsTrigger = true, Size = HitBox }),
                ballObject = hit.Add(new HwBallObject()),
            },
            VehicleSounds.WreckingBall,
            new HwWreckingBallSoundHelper(),
            new HwParticleWreckingBallHelper()
        );
    }
}
