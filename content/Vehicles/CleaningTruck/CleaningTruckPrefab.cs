/*
 * Turns the cleaning truck's rig into a playable vehicle and describes that vehicle to the rest of
 * the game. The record keeps Build as a delegate, so making the record builds no truck. Build
 * takes a fresh call of the model's Build, hangs the hopper and suction behaviours on the rig's
 * transforms, and passes rig and truck to the shared assembly. Build then reads the sounds back
 * from the record.
 */
using Haulworks.Game;

namespace Haulworks.Content;

public static class CleaningTruckPrefab
{
    public static VehicleRecord Record { get; } =
        new()
        {
            Type = HwVehicleType.CleaningTruck,
            Build = Build,
            Model = CleaningTruckModel.Build,
            Paint = Palette.CleaningTruck,
            ToolPictogram = "Controls/Vacuum",
            DrawerPlace = 6,
            ToolButton = () => new HwVehicleUIVacuumButton(),
            Driver = HwAnimalType.Animal_Dog,
            Sounds = VehicleSounds.CleaningTruck,
            Start = new(new(-18, -28), 135),
            TutorialStart = new(new(32, 23), 225),
            ToolClips =
            [
                HwAnimationVehicleName.CleaningTruck_Widen,
                HwAnimationVehicleName.CleaningTruck_Driving_Widen,
                HwAnimationVehicleName.CleaningTruck_GoBack,
                HwAnimationVehicleName.CleaningTruck_Driving_Normal,
            ],
        };

    public static HwCleaningTruck Build()
    {
        CleaningTruckRig rig = CleaningTruckModel.Build();
        var truck = new HwCleaningTruck
        {
            container = rig.Container.Object.Add(Hopper(rig)),
            vacuum = Vacuum(rig),
            scalableColliders =
            [
                VehiclePrefab.WideningBar(rig, 2 * CleaningTruckModel.OpenBrushX, height: 1.2f, front: 4.4f),
            ],
        };
        return VehiclePrefab.Assemble(
            rig,
            truck,
            Record.Sounds,
            new HwCleaningTruckSoundHelper(),
            new HwParticleCleaningTruckHelper { particleTemplates = ToolEffects.Sweeping(rig) }
        );
    }

    /// <summary>
    /// Places come from the rig, so a slot or door that moves in the model needs no change here.
    /// </summary>
    private static HwCleaningTruckContainer Hopper(CleaningTruckRig rig) =>
        new()
        {
            storagePoints = rig.Slots,
            targetDumpingPoint = rig.DumpingPoint,
            door = rig.Door,
            disableBlockCollisionOnDump = true,
            minimumDumpingSpeed = 0.25f,
            containerMovementSpeed = 0.6f,
        };

    /// <summary>It reaches as wide as the brushes, and far enough ahead to catch a chunk before the truck shoves it.</summary>
    private static HwCleaningTruckVacuum Vacuum(CleaningTruckRig rig)
    {
        // The box is centred on this object: at 3 high and 5 deep it spans heights -0.5 to 2.5 and
        // z 3.2 to 8.2 from the root.
        SceneObject suction = rig.Root.AddChild("Suction", new(0, 1, 5.7f));
        suction.Layer = HWLayer.GeneralTrigger;
        var vacuum = new HwCleaningTruckVacuum { destroyPos = rig.Nozzle };
        // The handler has to run while the chunk still exists, because Slurp moves the chunk's
        // mesh over to the nozzle.
        vacuum.OnSwallowing += (chunk, lay) => Slurp.Show(chunk, lay, rig.Nozzle);
        return suction
            .With(new BoxCollider { IsTrigger = true, Size = new(CleaningTruckModel.OpenWidth, 3, 5) })
            .Add(vacuum);
    }
}
