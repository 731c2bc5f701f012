using Haulworks.Game;

namespace Haulworks.Content;

public static class DrillPrefab
{
    /// <summary>As wide as the vehicle, so that it can follow into the hole that it has made.</summary>
    private static readonly Vector3 Bite = new(5.6f, 2 * DrillModel.HeadRadius, DrillModel.HeadLength);

    public static HwDrill Build()
    {
        DrillRig rig = DrillModel.Build();
        rig.Arm!.Object.Add(new HwDrillArmHelper());
        return VehiclePrefab.Assemble(
            rig,
            new HwDrill { drillObject = [.. rig.Heads.Select(Head)] },
            VehicleSounds.Drill,
            new HwDrillSoundHelper(),
            new() { particleTemplates = [ToolEffects.Drilling(rig.Heads[0])] }
        );
    }

    private static HwDrillObject Head(Transform place) =>
        place
            .Object.AddChild(new SceneObject("Bite") { Layer = HWLayer.VehicleTriggerCol })
            .With(new BoxCollider { IsTrigger = true, Size = Bite })
            .Add(new HwDrillObject());
}
