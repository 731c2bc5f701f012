using Haulworks.Game;

namespace Haulworks.Content;

public static class CranePrefab
{
    public static VehicleRecord Record { get; } =
        new()
        {
            Type = HwVehicleType.Crane,
            Build = Build,
            Model = CraneModel.Build,
            Paint = Palette.Crane,
            ToolPictogram = "Controls/Grab",
            DrawerPlace = 3,
            ToolButton = () => new HwVehicleUIGrabDropButton(),
            Lever = true,
            Driver = HwAnimalType.Animal_Raccon,
            Sounds = VehicleSounds.Crane,
            Start = new(new(29, 16), 210),
            TutorialStart = new(TutorialLayout.CraneStart, 180),
            ToolClips = [],
        };

    public static HwCrane Build()
    {
        CraneRig rig = CraneModel.Build();
        // Gently, so that what it lets go of stays beneath the clamp.
        var crane = new HwCrane { forceOnObjectWhenDropping = 0.03f };
        rig.Arm!.Object.With(
            new HwCraneArmHelper { clampObject = Clamp(rig), suspensionObject = rig.Suspension.Object },
            new SeeThroughArm { crane = crane }
        );
        return VehiclePrefab.Assemble(
            rig,
            crane,
            Record.Sounds,
            new HwCraneSoundHelper(),
            new HwParticleCraneHelper { particleTemplates = [PromptLine.Under(rig.Clamp)] },
            // It stops short: the child is aiming, and the prompt line waits until the last trace of speed is gone.
            VehiclePrefab.Handling with
            {
                Decceleration = 16,
            }
        );
    }

    /// <summary>Its trigger is wide, so that a clamp which strays a little off the grid keeps its last tile.</summary>
    private static SceneObject Clamp(CraneRig rig)
    {
        rig.Clamp.Object.Layer = HWLayer.GeneralTrigger;
        return rig.Clamp.Object.With(
            new SphereCollider { IsTrigger = true, Radius = 2 },
            new HwCraneClampHelper
            {
                chainTrans = rig.Chain,
                ClampCenterTrans = rig.Clamp,
                ClampOffsetPositon = CraneModel.HoldOffset,
                allowedTileColour = Palette.DropAllowed,
                refusedTileColour = Palette.DropRefused,
            }
        );
    }
}
