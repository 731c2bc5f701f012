/*
 * Checks movement that the game steers instead of the player's own driving, along with the arrow
 * and trail that accompany it. Each test puts a vehicle at the same start, sets a target to the
 * east, and compares positions after timed waits. The expected distances follow from speed and
 * time, so changing a wait or a speed means working them out again.
 */
using Haulworks.Game;
using QFCommon;

namespace Haulworks.Tests;

public sealed class ScriptedMoveTests
{
    private static readonly Vector2 Start = new(30, -97);

    /// <summary>
    /// Places the target on the ground, the given number of units east of the start. Yaw sets the
    /// direction that a vehicle may be asked to take up there.
    /// </summary>
    private static Transform Target(float east, float yaw = 0) =>
        new SceneObject("Target").Placed(new(Start.X + east, 0, Start.Y), new(0, yaw, 0)).Spawn().Transform;

    [Fact]
    public void A_held_spot_pulls_the_vehicle_until_it_is_near_enough_to_finish_and_turn_by_itself() =>
        Play.FreePlay(game =>
        {
            HwVehicle crane = game.Choose(HwVehicleType.Crane).HoldLever(1, seconds: 1).PutAt(Start).Driven;
            HwVehiclesManager.Instance!.ToggleMapCollider(false);
            Transform target = Target(east: 30, yaw: 180);
            var spot = new HwVehicleForceMoveTrigger { targetPoint = target, vehicleMoveToSpeed = 10 };
            // The presses below are aimed at the target's pixel, so it needs a collider to be hit,
            // here of radius 4, and a receiver to take the touch.
            target.Object.Layer = HWLayer.VehicleTouch;
            target.Object.With(new SphereCollider { Radius = 4 }, new QFRaycastReceiver(), spot);
            spot.Initialise();
            spot.SetTargetVehicle(crane);
            spot.ToggleAdjustRotationAfterMovedToPoint(true);
            List<string> notices = [];
            crane.VehicleController.OnVehicleMovedToTargetPointPre += _ => notices.Add("near");
            crane.VehicleController.OnVehicleMovedToTargetPointPost += _ => notices.Add("there");

            // Covered is measured from the start, not from the last press. Two presses of 0.4
            // seconds move nothing and do not add up. One second at speed 10 covers 5 units, which
            // fits a delay of about half a second before the pull begins.
            foreach ((float held, float covered) in new[] { (0.4f, 0f), (0.4f, 0), (1, 5) })
            {
                game.Press(game.PixelOf(target.Position)).Wait(held).Release().Wait(0.2f);
                Near.Equal(Start.X + covered, crane.Transform.Position.X, within: 0.3f);
            }
            // By the same reckoning 1.7 seconds add about 12 units, to 17 of 30. The vehicle must
            // cover the rest after the release.
            game.Press(game.PixelOf(target.Position)).Wait(1.7f).Release().Wait(3);

            // Each notice comes once, the near one first, despite the earlier broken-off presses.
            Assert.Equal(["near", "there"], notices);
            Near.Equal(target.Position.XZ, crane.Transform.Position.XZ, within: 0.05f);
            // The target's yaw of 180 degrees points back, whereas the crane arrived heading east,
            // so it has to turn on the spot.
            Near.Equal(Vector3.Back, crane.Transform.Forward, within: 0.02f);
            Near.Equal(Vector3.Back, ((HwCrane)crane).ArmHelper.Transform.Forward, within: 0.02f);
        });

    [Fact]
    public void A_new_path_replaces_the_last_and_an_automatic_move_reports_late_and_lets_the_engine_fall() =>
        Play.FreePlay(game =>
        {
            HwVehicleController controller = game.PutAt(Start).Driven.VehicleController;
            List<string> notices = [];
            controller.OnVehicleMovedToTargetPointPost += _ => notices.Add("there");
            Vector3 end = new(Start.X + 20, 0.6f, Start.Y);
            // This path would take a second, and is cut off after 0.3. Its callback must then stay
            // silent, or "replaced" would show up in the notices.
            controller.MoveOnPath(
                [end with { X = 0 }],
                1,
                PathShape.Linear,
                PathFacing.Ahead,
                () => notices.Add("replaced")
            );
            game.Wait(0.3f);
            controller.MoveOnPath([end], 1, PathShape.CatmullRom, PathFacing.Ahead, () => notices.Add("path"));
            Near.Equal(end, game.Wait(1.2f).Driven.Transform.Position, within: 0.05f);

            // The vehicle stands 20 units along, so the 20 that remain take about 2 seconds at
            // speed 10. After 3.3 it has arrived but not yet reported; the notice falls within the
            // next 2 seconds.
            controller.MoveToPointAuto(Target(east: 40), speed: 10);
            Near.Equal(Start.X + 40, game.Wait(3.3f).Driven.Transform.Position.X, within: 0.05f);
            Assert.Equal(["path"], notices);

            game.Wait(2);
            Assert.Equal(["path", "there"], notices);
            Near.Equal(Vector3.Right, game.Driven.Transform.Forward, within: 0.02f);
            Near.Equal(0.6f, game.Playing(HwSoundsNameVehicle.Bulldozer_Drive)!.Pitch, within: 0.01f);
        });

    [Fact]
    public void The_tutorial_s_arrow_comes_after_a_second_and_reaches_almost_to_its_target() =>
        Play.FreePlay(game =>
        {
            HwDataManager.Instance.ResetTutorialData();
            HwParticleVehicleHelper effects = game.PutAt(Start).Driven.VehicleParticleHelper;
            ParticleEmitter arrow = effects.GetParticleObject(HwParticleEnum.vehicle_DirectionArrow)!;
            effects.PlayMoveArrow(Target(east: 30));
            // The two waits bracket the delay: nothing at 0.9 seconds, playing at 1.1.
            game.Wait(0.9f);
            Assert.False(arrow.IsPlaying);

            game.Wait(0.2f);
            Assert.True(arrow.IsPlaying);
            // The arrow's local point (0, 0, 10) is taken as its tip, which must end 1 unit short
            // of a target 30 units away.
            Near.Equal(Start + new Vector2(29, 0), arrow.Transform.TransformPoint(new(0, 0, 10)).XZ, within: 0.01f);
        });

    [Fact]
    public void A_trail_follows_only_while_it_is_told_to() =>
        Play.FreePlay(game =>
        {
            HwParticleVehicleHelper effects = game.PutAt(Start, yaw: 90).Driven.VehicleParticleHelper;
            ParticleEmitter trail = effects.GetParticleObject(HwParticleEnum.Vehicle_MudTrail)!;
            effects.PlayMudTrail();
            game.DriveTo(Start + new Vector2(20, 0));
            Near.Equal(game.Driven.Transform.Position, trail.Transform.Position, within: 4);

            effects.StopMudTrail();
            game.DriveTo(Start + new Vector2(40, 0));
            Assert.False(trail.Object.Active);
            // The trail was stopped about 20 units along. The vehicle goes on to 40, so an emitter
            // still following it would be far beyond 22.
            Assert.True(trail.Transform.Position.X < Start.X + 22);
        });
}
