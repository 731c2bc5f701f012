using Haulworks.Game;

namespace Haulworks.Content;

public static class DumpTruckPrefab
{
    public static HwDumpTruck Build()
    {
        DumpTruckRig rig = DumpTruckModel.Build();
        return VehiclePrefab.Assemble(
            rig,
            new HwDumpTruck(),
            VehicleSounds.DumpTruck,
            new HwDumpTruckVehicleSoundHelper()
        );
    }
}
