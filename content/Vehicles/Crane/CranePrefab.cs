using Haulworks.Game;

namespace Haulworks.Content;

public static class CranePrefab
{
    public static HwCrane Build()
    {
        CraneRig rig = CraneModel.Build();
        rig.Arm!.Object.Add(new HwCraneArmHelper());
        return VehiclePrefab.Assemble(rig, new HwCrane(), VehicleSounds.Crane, new HwCraneSoundHelper());
    }
}
