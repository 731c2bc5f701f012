using Haulworks.Game;

namespace Haulworks.Content;

public static class TankPrefab
{
    public static HwTank Build()
    {
        TankRig rig = TankModel.Build();
        rig.Arm!.Object.Add(new HwTankArmHelper());
        return VehiclePrefab.Assemble(rig, new HwTank(), VehicleSounds.Tank, new HwTankSoundHelper());
    }
}
