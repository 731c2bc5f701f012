/*
 * Joins the drill's rig to its game behaviours and holds the record that describes the vehicle.
 * Build puts the arm helper on the arm, gives each head a trigger of its own, and hands all of it
 * to the shared assembly.
 */
using Haulworks.Game;

namespace Haulworks.Content;

public static class DrillPrefab
{
    public static VehicleRecord Record { get; } =
        new()
        {
            Type = HwVehicleType.Drill,
            Build = Build,
            Model = DrillModel.Build,
            Paint = Palette.Drill,
            ToolPictogram = "Controls/Drill",
            DrawerPlace = 5,
            ToolButton = () => new HwVehicleUIDrillingButton(),
            Lever = true,
            ArmAimed = true,
            Driver = HwAnimalType.Animal_Mole,
            Sounds = VehicleSounds.Drill,
            Start = new(new(-30, -8), 135),
            TutorialStart = new(new(31, 12), 225),
            ToolClips = [HwAnimationVehicleName.Drill_Drilling],
        };

    /// <summary>As wide as the vehicle, so that it can follow into the hole that it has made.</summary>
    private static readonly Vector3 Bite = new(5.6f, 2 * DrillModel.HeadRadius, DrillModel.HeadLength);

    public static HwDrill Build()
    {
        // The model has to supply an arm and at least one head: both are used below without a
        // check, and the drilling effect goes to the first head.
        DrillRig rig = DrillModel.Build();
        rig.Arm!.Object.Add(new HwDrillArmHelper());
        return VehiclePrefab.Assemble(
            rig,
            new HwDrill { drillObject = [.. rig.Heads.Select(Head)] },
            Record.Sounds,
            new HwDrillSoundHelper(),
            new() { particleTemplates = [ToolEffects.Drilling(rig.Heads[0])] }
        );
    }

    /// <summary>
    /// The trigger sits on a child at the cone's middle and takes its dip. Its depth of 4.8
    /// therefore runs from the base to the point.
    /// </summary>
    private static HwDrillObject Head(Transform place) =>
        place
            .Object.AddChild(new SceneObject("Bite") { Layer = HWLayer.VehicleTriggerCol })
            .With(new BoxCollider { IsTrigger = true, Size = Bite })
            .Add(new HwDrillObject());
}
