/*
 * Builds the vehicle models in a bare scene and measures them, without any game rules running. One
 * test holds the whole fleet to common limits and checks that tool clips leave wheels and arm
 * alone. The other checks the reach and heights of single tools. Both stand each rig at its root
 * height first, so that y 0 is the ground.
 */
using static Haulworks.Game.HwAnimationVehicleName;

namespace Haulworks.Tests;

public class VehicleModelTests
{
    private static T Standing<T>(T rig)
        where T : VehicleRig
    {
        rig.Root.Placed(new(0, VehicleRig.RootHeight, 0)).Spawn();
        return rig;
    }

    [Fact]
    public void Every_vehicle_fits_the_world_and_plays_its_clips_without_turning_its_arm() =>
        Play.Bare(app =>
        {
            (VehicleRig Rig, string[] ToolClips)[] fleet =
            [
                .. Fleet.All.Select(vehicle => (vehicle.Model(), vehicle.ToolClips)),
            ];
            foreach ((VehicleRig rig, string[] toolClips) in fleet)
            {
                List<MeshRenderer> renderers = Standing(rig).Root.GetAllInChildren<MeshRenderer>();
                Assert.InRange(renderers.Count, 1, 10);
                // Three indices make a triangle, so this caps the whole vehicle at 6200 triangles.
                Assert.InRange(renderers.Sum(renderer => renderer.Mesh.Indices.Length / 3), 1, 6200);
                Assert.InRange(rig.Size.Z, 7, 9);
                // The lowest point of the model has to be within 0.1 of the ground, neither sunk
                // nor floating.
                Assert.InRange(renderers.Min(renderer => renderer.Bounds.Min.Y), -0.1f, 0.1f);

                // A turn of 70 degrees gives the arm a pose that a clip would visibly overwrite.
                // Rigs without an arm skip this.
                rig.Arm?.LocalEulerAngles = new(0, 70, 0);
                rig.Clips.Play(VehicleDriving);
                rig.Clips.Play(VehicleIdle);
                foreach (string clip in toolClips)
                {
                    ((rig as BulldozerRig)?.BladeClips ?? rig.Clips).Play(clip);
                    // The check is made while the clip has had time to move things.
                    app.Wait(0.4f);
                    Assert.True(rig.Clips.IsPlaying(VehicleDriving), $"{clip} stops the wheels");
                    if (rig.Arm is { } arm)
                        Assert.True(
                            Vector3.Distance(Quaternion.Euler(new(0, 70, 0)) * Vector3.Forward, arm.Forward) < 0.001f,
                            clip
                        );
                }
            }
        });

    [Fact]
    public void The_tools_have_the_measures_that_their_behaviour_counts_on() =>
        Play.Bare(app =>
        {
            const float Block = 4;

            CraneRig crane = Standing(CraneModel.Build());
            Assert.Equal(10, (crane.Clamp.Position - crane.Arm!.Position).XZ.Length(), 0.01f);
            Assert.Equal(12, crane.Clamp.Position.Y, 0.01f);
            Assert.Equal(0.5f, crane.Chain.Object.Require<Renderer>().Bounds.Size.Y, 0.01f);
            Assert.Equal(1.33f, crane.Suspension.Object.Require<Renderer>().Bounds.Size.Y, 0.01f);

            TankRig tank = Standing(TankModel.Build());
            // Half the diagonal is the farthest that a corner of the tank reaches from its centre,
            // so the muzzle clears the body by 2 units in any direction.
            Assert.True(tank.Muzzle.Position.Z > tank.Size.XZ.Length() / 2 + 2);
            Assert.InRange(tank.Muzzle.Position.Y, 2, Block);

            DumpTruckRig dumper = Standing(DumpTruckModel.Build());
            // Slots must be children of the bed to tilt with it.
            Assert.Equal(12, dumper.Slots.Count(slot => slot.Parent == dumper.Bed));
            Assert.Equal(3, CleaningTruckModel.Build().Slots.Length);

            WreckingBallRig wrecker = Standing(WreckingBallModel.Build());
            dumper.Clips.Play(DumpTruck_Raise);
            wrecker.Clips.Play(WreckingBall_Hit);
            // Both clips started together: the ball is measured at 0.68 seconds, the bed at 1.68.
            app.Wait(0.68f);
            // The ball must pass the front by two blocks, that is 8 units.
            Assert.True(wrecker.Ball.Position.Z > wrecker.Size.Z / 2 + 2 * Block, "The ball falls short");
            Assert.InRange(wrecker.Ball.Position.Y, WreckingBallModel.BallRadius, Block);

            app.Wait(1);
            Assert.InRange(dumper.DumpingPoint.Position.Y, 1, Block);
            // The truck faces positive Z, so the load has to fall at least 2 units behind its
            // rear.
            Assert.True(dumper.DumpingPoint.Position.Z < -dumper.Size.Z / 2 - Block / 2, "The load lands on the truck");
        });
}
