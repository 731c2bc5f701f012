/*
 * Describes the bulldozer in a record and turns its bare model into a working vehicle. Build takes
 * the rig from BulldozerModel, adds a magnet trigger and the blade with its collider, and hands
 * all of it to VehiclePrefab.Assemble. Record holds Build as a delegate without calling it, so
 * Build can read Record.Sounds later.
 */
using Haulworks.Game;

namespace Haulworks.Content;

public static class BulldozerPrefab
{
    public static VehicleRecord Record { get; } =
        new()
        {
            Type = HwVehicleType.Bulldozer,
            Build = Build,
            Model = BulldozerModel.Build,
            Paint = Palette.Bulldozer,
            ToolPictogram = "Controls/Blade",
            DrawerPlace = 1,
            ToolButton = () => new HwVehicleUIOpenCloseButton(),
            Driver = HwAnimalType.Animal_Bear,
            Sounds = VehicleSounds.Bulldozer,
            Start = new(new(0, -29), 150),
            TutorialStart = new(new(30, -12), 240),
            ToolClips = [HwAnimationVehicleName.Bulldozer_Widen, HwAnimationVehicleName.Bulldozer_Close],
        };

    /// <summary>The magnet stands a little ahead of the blade, or chunks would be pushed along just short of it.</summary>
    private const float BladeFront = 4.3f,
        MagnetFront = 4.7f;

    public static HwBulldozer Build()
    {
        BulldozerRig rig = BulldozerModel.Build();
        SceneObject magnet = rig.Root.AddChild("Magnet", new(0, 1.2f, MagnetFront));
        magnet.Layer = HWLayer.GeneralTrigger;
        // Starts disabled, so the magnet touches nothing until its collider is enabled.
        magnet.Add(new BoxCollider { IsTrigger = true, Enabled = false });
        // The bar is given a width of 8.4, one less than the open blade. The component goes on the
        // blade node, which the clips leave in place.
        var blade = new HwBulldozerBlade
        {
            bladeCollider = VehiclePrefab.WideningBar(
                rig,
                BulldozerModel.OpenBladeWidth - 1,
                BulldozerModel.BladeHeight,
                BladeFront
            ),
            bladeMagnet = magnet.Add(new HwBulldozerBladeMagnet()),
        };
        return VehiclePrefab.Assemble(
            rig,
            new HwBulldozer { bulldozerBlade = rig.Blade.Object.Add(blade), DustParticleTransform = rig.Blade },
            Record.Sounds,
            new HwBulldozerSoundHelper(),
            new HwParticleBulldozerHelper()
        );
    }
}
