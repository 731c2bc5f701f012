using Haulworks.Game;

namespace Haulworks.Content;

public static class DumpTruckPrefab
{
    public static HwDumpTruck Build()
    {
        DumpTruckRig rig = DumpTruckModel.Build();
        return VehiclePrefab.Assemble(
            rig,
            new HwDumpTruck { BlockContainer = Container(rig), MachineTargetDroppingPoint = rig.DroppingPoint },
            VehicleSounds.DumpTruck,
            new HwDumpTruckVehicleSoundHelper(),
            new HwParticleDumpTruckHelper()
        );
    }

    /// <summary>Its trigger stands above the hull and reaches past the rim, so that a near miss still lands in a slot.</summary>
    private static HwDumpTruckContainer Container(DumpTruckRig rig)
    {
        rig.Bed.Object.Layer = HWLayer.GeneralTrigger;
        rig.Bed.Object.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Enabled = false,
                Size = DumpTruckModel.BedSize + new Vector3(2, 0, 2),
                Center = Vector3.Up * DumpTruckModel.BedSize.Y,
            }
        );
        return rig.Bed.Object.Add(
            new HwDumpTruckContainer
            {
                storagePoints = rig.Slots,
                targetDumpingPoint = rig.DumpingPoint,
                minimumDumpingSpeed = 0.3f,
            }
        );
    }
}
