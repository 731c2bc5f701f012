/*
 * Describes the wrecking ball to the game and builds it. Record holds the vehicle's settings and
 * carries Build as a method to be called later. Build makes the rig, adds the arm's helper and a
 * trigger below the ball, and has VehiclePrefab join them with the vehicle, its sounds and its
 * particles.
 */
using Haulworks.Game;

namespace Haulworks.Content;

public static class WreckingBallPrefab
{
    /// <summary>
    /// Build is named here, not called, so HitBox, whose initialiser stands further down, has its
    /// value by the time a ball is built.
    /// </summary>
    public static VehicleRecord Record { get; } =
        new()
        {
            Type = HwVehicleType.WreckingBall,
            Build = Build,
            Model = WreckingBallModel.Build,
            Paint = Palette.WreckingBall,
            ToolPictogram = "Controls/Swing",
            DrawerPlace = 0,
            ToolButton = () => new HwVehicleUISwingButton(),
            Lever = true,
            ArmAimed = true,
            Driver = HwAnimalType.Animal_Pig,
            Sounds = VehicleSounds.WreckingBall,
            Start = new(new(-29, 16), 150),
            TutorialStart = new(new(-44, -12), 130),
            ToolClips = [HwAnimationVehicleName.WreckingBall_Hit],
        };

    /// <summary>Grown for a swing, it is wider than the ball: a near miss should still bring something down.</summary>
    private static readonly Vector3 HitBox = new(1.8f, 1.2f, 1.1f);

    public static HwWreckingBall Build()
    {
        WreckingBallRig rig = WreckingBallModel.Build();
        rig.Arm!.Object.Add(new HwWreckingBallArmHelper());
        // A child of the ball, so that the trigger follows the swing yet has a layer of its own.
        SceneObject hit = rig.Ball.Object.AddChild(new SceneObject("Hit") { Layer = HWLayer.VehicleTriggerCol });
        return VehiclePrefab.Assemble(
            rig,
            new HwWreckingBall
            {
                ballColliderTrigger = hit.Add(new BoxCollider { IsTrigger = true, Size = HitBox }),
                ballObject = hit.Add(new HwBallObject()),
            },
            Record.Sounds,
            new HwWreckingBallSoundHelper(),
            new HwParticleWreckingBallHelper()
        );
    }
}
