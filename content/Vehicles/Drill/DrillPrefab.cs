using Haulworks.Game;

namespace Haulworks.Content;

public static class DrillPrefab
{
    public static HwDrill Build()
    {
        DrillRig rig = DrillModel.Build();
        rig.Arm!.Object.Add(new HwDrillArmHelper());
        return VehiclePrefab.Assemble(rig, new HwDrill(), VehicleSounds.Drill, new HwDrillSoundHelper());
    }
}
