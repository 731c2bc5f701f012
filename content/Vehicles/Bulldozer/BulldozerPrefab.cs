using Haulworks.Game;

namespace Haulworks.Content;

public static class BulldozerPrefab
{
    public static HwBulldozer Build()
    {
        BulldozerRig rig = BulldozerModel.Build();
        return VehiclePrefab.Assemble(rig, new HwBulldozer(), VehicleSounds.Bulldozer, new HwBulldozerSoundHelper());
    }
}
