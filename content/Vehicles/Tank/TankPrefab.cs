/*
 * Turns the bare tank model into a working vehicle and describes it for the tables of content.
 * Build takes a fresh rig, fits the arm helper and the gun to its arm, and passes the result to
 * VehiclePrefab.Assemble for what vehicles share. The bullet has to be made before the gun and the
 * muzzle effects, since both are given it.
 */
using Haulworks.Game;

namespace Haulworks.Content;

public static class TankPrefab
{
    /// <summary>
    /// Build is stored here, not called. It reads Record.Sounds, so it can run only after this
    /// initialiser has finished.
    /// </summary>
    public static VehicleRecord Record { get; } =
        new()
        {
            Type = HwVehicleType.Tank,
            Build = Build,
            Model = TankModel.Build,
            Paint = Palette.Tank,
            ToolPictogram = "Controls/Shoot",
            DrawerPlace = 4,
            ToolButton = () => new HwVehicleUIShootButton(),
            Lever = true,
            ArmAimed = true,
            Driver = HwAnimalType.Animal_Cat,
            Sounds = VehicleSounds.Tank,
            Start = new(new(30, -8), 225),
            TutorialStart = new(new(31, 1), 225),
            ToolClips = [HwAnimationVehicleName.Tank_Shoot],
        };

    private const float BallRadius = 1.1f;

    public static HwTank Build()
    {
        TankRig rig = TankModel.Build();
        // Arm is nullable because some vehicles have none; TankModel.Build always sets it.
        rig.Arm!.Object.Add(new HwTankArmHelper());
        HwTankBullet bullet = Bullet(rig.Root);
        return VehiclePrefab.Assemble(
            rig,
            new HwTank
            {
                tankGun = rig.Arm.Object.Add(new HwTankGun { bulletSpawnTransform = rig.Muzzle, tankBullet = bullet }),
            },
            Record.Sounds,
            new HwTankSoundHelper(),
            new() { particleTemplates = ToolEffects.Gun(rig.Muzzle, bullet.Transform) }
        );
    }

    /// <summary>A bright ball that flies level. It breaks blocks a little beside its way, too.</summary>
    private static HwTankBullet Bullet(SceneObject tank)
    {
        SceneObject bullet = tank.AddChild(new SceneObject("Bullet") { Layer = HWLayer.VehicleTriggerCol });
        SceneObject ball = bullet.AddChild(
            new Model().Sphere(BallRadius, at: default, Finish.Shiny(Color.White) with { Glow = 0.35f }).Build("Ball")
        );
        // A solid and a trigger sphere, both the size of the visible ball, on a layer of their
        // own. The bullet's own trigger reaches 1.6 - 1.1 = 0.5 further.
        SceneObject core = bullet
            .AddChild(new SceneObject("Core") { Layer = HWLayer.TankBullet })
            .With(
                new SphereCollider { Radius = BallRadius },
                new SphereCollider { Radius = BallRadius, IsTrigger = true }
            );
        // The chained assignment gives one new material to both the renderer and HwTankBullet, so
        // a colour set through bulletMaterial shows on this tank's ball alone. The sounds hang on
        // the tank, so they neither move nor switch off with the bullet.
        return bullet
            .With(
                new RigidBody
                {
                    UseGravity = false,
                    IsKinematic = true,
                    Interpolate = true,
                    Locks = AxisLocks.Rotation,
                },
                new SphereCollider { IsTrigger = true, Radius = 1.6f }
            )
            .Add(
                new HwTankBullet
                {
                    collisionHelper = core.Add(new HwTankBulletCollisionHelper()),
                    soundHelper = tank.AddChild("Bullet sounds")
                        .With(Sounds.ForVehicle(VehicleSounds.Tank))
                        .Add(new HwSoundHelper()),
                    bulletSoundName = HwSoundsNameVehicle.Tank_Bullet,
                    bulletObject = ball,
                    bulletColors = TankModel.BallColors,
                    bulletMaterial = ball.Require<MeshRenderer>().Material = new(),
                    shaderColorProperty = MaterialValue.Color,
                }
            );
    }
}
