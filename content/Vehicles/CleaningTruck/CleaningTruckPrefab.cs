using Haulworks.Game;

namespace Haulworks.Content;

public static class CleaningTruckPrefab
{
    public static HwCleaningTruck Build()
    {
        CleaningTruckRig rig = CleaningTruckModel.Build();
        return VehiclePrefab.Assemble(
            rig,
            new HwCleaningTruck(),
            VehicleSounds.CleaningTruck,
            new HwCleaningTruckSoundHelper()
        );
    }
}
