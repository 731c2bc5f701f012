using Haulworks.Game;

namespace Haulworks.Content;

public static class WreckingBallPrefab
{
    public static HwWreckingBall Build()
    {
        WreckingBallRig rig = WreckingBallModel.Build();
        rig.Arm!.Object.Add(new HwWreckingBallArmHelper());
        return VehiclePrefab.Assemble(
            rig,
            new HwWreckingBall(),
            VehicleSounds.WreckingBall,
            new HwWreckingBallSoundHelper()
        );
    }
}
