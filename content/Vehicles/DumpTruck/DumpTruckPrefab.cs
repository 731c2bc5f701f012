/*
 * Joins the dump truck's rig to its game behaviours and holds the record that describes the
 * vehicle. Build makes the rig first, because the container needs its bed, slots and dumping point
 * and the truck needs its dropping point. The shared assembly then puts the vehicle together.
 */
using Haulworks.Game;

namespace Haulworks.Content;

public static class DumpTruckPrefab
{
    public static VehicleRecord Record { get; } =
        new()
        {
            Type = HwVehicleType.DumpTruck,
            Build = Build,
            Model = DumpTruckModel.Build,
            Paint = Palette.DumpTruck,
            ToolPictogram = "Controls/Tip",
            DrawerPlace = 2,
            ToolButton = () => new HwVehicleUIRaiseLowerButton(),
            Driver = null,
            Sounds = VehicleSounds.DumpTruck,
            Start = new(new(18, -28), 225),
            TutorialStart = new(new(0, 44), 250),
            ToolClips = [HwAnimationVehicleName.DumpTruck_Raise, HwAnimationVehicleName.DumpTruck_Lower],
        };

    public static HwDumpTruck Build()
    {
        DumpTruckRig rig = DumpTruckModel.Build();
        return VehiclePrefab.Assemble(
            rig,
            new HwDumpTruck { BlockContainer = Container(rig), MachineTargetDroppingPoint = rig.DroppingPoint },
            Record.Sounds,
            new HwDumpTruckVehicleSoundHelper(),
            new HwParticleDumpTruckHelper()
        );
    }

    /// <summary>Its trigger stands above the hull and reaches past the rim, so that a near miss still lands in a slot.</summary>
    private static HwDumpTruckContainer Container(DumpTruckRig rig)
    {
        rig.Bed.Object.Layer = HWLayer.GeneralTrigger;
        // With the margin it measures 6.2 by 2 by 8.1, one unit past the bed's room on each side.
        // Its centre is at the rim, so it spans heights 1 to 3 above the floor. It starts disabled
        // and catches nothing until it is enabled.
        rig.Bed.Object.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Enabled = false,
                Size = DumpTruckModel.BedSize + new Vector3(2, 0, 2),
                Center = Vector3.Up * DumpTruckModel.BedSize.Y,
            }
        );
        // Shares the bed's object with the trigger. The slots go in as the rig lists them, lower
        // level first.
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
