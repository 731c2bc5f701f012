/*
 * Drives vehicles by holding a finger on the screen and checks the path, the speed and the sounds
 * that follow. PixelBeside turns an offset on the ground from the driven vehicle into a pixel, and
 * as the view follows the vehicle, a still finger keeps leading it on. The pixel is right only for
 * the view it was taken in, so tests that depend on exact offsets place the vehicle with
 * waitForView first. Place and Strides then sample the position, Strides by stepping the game
 * itself, 60 frames to the second.
 */
using Haulworks.Game;

namespace Haulworks.Tests;

public sealed class DrivingTests
{
    /// <summary>Open ground, with a long way clear to the east.</summary>
    private static readonly Vector2 Meadow = new(30, -97);

    /// <summary>
    /// Asks for the driven vehicle at each call, so it follows a change of vehicle.
    /// </summary>
    private static Vector3 Place(App game) => game.Driven.Transform.Position;

    /// <summary>The vehicle's movement in each frame.</summary>
    private static List<Vector3> Strides(App game, float seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * 60)).Select(_ => -(Place(game) - Place(game.Step())))];

    [Fact]
    public void A_short_click_a_finger_on_the_vehicle_and_a_held_button_move_nothing() =>
        Play.FreePlay(game =>
        {
            Vector3 start = Place(game);
            // The point is far enough off to drive to, but 0.12 s is too short a hold. The wait
            // afterwards would show a late start.
            game.Press(game.PixelBeside(new(0, 20))).Wait(0.12f).Release().Wait(0.5f);
            // Three units from its middle is still on the vehicle, so this long hold does not
            // count as steering.
            game.Press(game.PixelBeside(new(3, 0))).Wait(0.5f).Release();
            game.Press(game.Element("Horn")).Wait(0.5f).Release();
            Near.Equal(start, Place(game));
        });

    [Fact]
    public void It_drives_evenly_in_the_middle_of_the_view_and_released_over_a_button_rolls_smoothly_to_rest() =>
        Play.FreePlay(game =>
        {
            Vector2 middle = game.PutAt(Meadow, yaw: 90, waitForView: true).PixelBeside(default);
            game.Press(game.PixelBeside(new(35, 0))).Wait(1.5f);
            // Half a second gives 30 strides of 0.5 each, a steady 30 units a second due east with
            // no drift to the side.
            Assert.All(Strides(game, 0.5f), stride => Near.Equal(new Vector3(0.5f, 0, 0), stride, within: 0.02f));
            Near.Equal(middle, game.PixelBeside(default), within: 0.1f);

            // The finger slides onto the horn before it lifts. That must end the drive without
            // counting as a click, so the horn stays silent.
            game.MoveTo(game.Element("Horn").ScreenCentre).Release();
            List<Vector3> coast = Strides(game, 3);
            Assert.InRange(coast.Sum(stride => stride.X), 4, 7);
            // Each stride may exceed the one before by a hair at most and may not run backwards,
            // so the vehicle slows without a jerk or a rebound.
            Assert.All(coast.Zip(coast.Skip(1)), pair => Assert.InRange(pair.Second.X, -1e-4f, pair.First.X + 1e-3f));
            Assert.False(game.Driven.VehicleController.IsMoving);
            Assert.False(game.IsPlaying(HwSoundsNameVehicle.Bulldozer_Horn));
        });

    [Fact]
    public void A_finger_close_behind_reverses_with_a_beep_and_one_far_behind_turns_it_round() =>
        Play.FreePlay(game =>
        {
            // At yaw 270 it faces west, so a finger 8 to the east lies close behind it. It must
            // move east while still facing west.
            game.PutAt(Meadow, yaw: 270, waitForView: true).Press(game.PixelBeside(new(8, 0))).Wait(2);
            Assert.True(Place(game).X > Meadow.X + 8);
            Near.Equal(Vector3.Left, game.Driven.Transform.Forward, within: 0.05f);
            // The driving clip runs backwards while the vehicle reverses.
            Assert.Equal(
                -1,
                game.Driven.Object.Require<ClipPlayer>().Find(HwAnimationVehicleName.VehicleDriving)!.Speed
            );
            Assert.True(game.IsPlaying(HwSoundsNameVehicle.Vehicle_Reversing));

            game.Release().ComeToRest();
            Assert.False(game.IsPlaying(HwSoundsNameVehicle.Vehicle_Reversing));

            // Too short to raise the engine above idle.
            game.Wait(4).Press(game.PixelBeside(new(8, 0)));
            // Let go in the very frame the beep starts. The beep must still end, even though the
            // engine never rose from idle.
            game.WaitUntil(() => game.IsPlaying(HwSoundsNameVehicle.Vehicle_Reversing)).Release().Wait(1);
            Assert.False(game.IsPlaying(HwSoundsNameVehicle.Vehicle_Reversing));

            // At 20 units behind, the vehicle turns to face the finger, and no beep may sound.
            game.Press(game.PixelBeside(new(20, 0))).Wait(1.5f);
            Near.Equal(Vector3.Right, game.Driven.Transform.Forward, within: 0.1f);
            Assert.False(game.IsPlaying(HwSoundsNameVehicle.Vehicle_Reversing));
        });

    [Fact]
    public void Held_beyond_the_pond_it_drives_round_and_held_on_the_pond_it_stops_calmly_at_the_edge() =>
        Play.FreePlay(game =>
        {
            Fixture pond = MapLayout.Fixtures.Single(fixture => fixture.Kind == FixtureKind.Pond);
            // From 22 west of the pond's centre, a finger 40 ahead points 18 beyond it, with the
            // water squarely between.
            game.PutAt(pond.Centre - new Vector2(22, 0), yaw: 90, waitForView: true)
                .Press(game.PixelBeside(new(40, 0)));
            game.WaitUntil(
                () =>
                {
                    // Tested at each poll, so cutting a corner through the water fails even if the
                    // vehicle gets across.
                    Assert.True(Vector2.Distance(Place(game).XZ, pond.Centre) > pond.Radius + 2.9f);
                    return Place(game).X > pond.Centre.X + pond.Radius;
                },
                seconds: 4
            );

            game.Release()
                .ComeToRest()
                .PutAt(pond.Centre - new Vector2(0, 40), waitForView: true)
                .Press(game.PixelBeside(new(0, 34)));
            // It starts 40 south of the centre and the finger is 34 ahead, on the water 6 short of
            // the centre. For four seconds the finger is moved back onto that same ground point as
            // the view shifts, so the target stays out of reach.
            for (int frame = 0; frame < 240; frame++)
            {
                game.MoveTo(game.PixelOf((pond.Centre - new Vector2(0, 6)).AtHeight(0)));
                // Above 0.7 the heading is within about 45 degrees of north, so it may not circle
                // the edge in search of a way.
                Assert.True(game.Driven.Transform.Forward.Z > 0.7f, $"It turned away in frame {frame}");
            }
            Assert.InRange(Vector2.Distance(Place(game).XZ, pond.Centre), pond.Radius + 3, pond.Radius + 6);
            // Under 0.02 a frame is as good as standing, against 0.5 at full speed, so it does not
            // jitter at the edge.
            Assert.All(Strides(game, 0.5f), stride => Assert.True(stride.Length() < 0.02f));
        });

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void It_gets_past_a_vehicle_that_stands_squarely_in_its_way(float parkedYaw) =>
        Play.FreePlay(game =>
        {
            // Parked 20 ahead and just 0.3 off the line, so neither side offers a clearly shorter
            // way round. The yaw sets it across the path or along it.
            RigidBody parked = game.Vehicle(HwVehicleType.DumpTruck).VehicleRigidbody;
            (parked.Position, parked.Rotation) = (
                (Meadow + new Vector2(20, 0.3f)).AtHeight(0.6f),
                Quaternion.Euler(0, parkedYaw, 0)
            );

            game.PutAt(Meadow, yaw: 90, waitForView: true).Press(game.PixelBeside(new(35, 0)));
            game.WaitUntil(
                () =>
                {
                    // The distance is between the two positions, and less than 5 counts as driving
                    // into the parked vehicle.
                    Assert.True(Vector3.Distance(Place(game), parked.Position) > 5);
                    return Place(game).X > parked.Position.X + 8;
                },
                seconds: 4
            );
        });

    [Fact]
    public void Minutes_of_wild_driving_never_end_inside_anything_outside_the_fence_or_stuck() =>
        Play.EmptySite(game =>
        {
            // The fixed seed repeats the same wild route on each run, so a failure can be played
            // again.
            var hand = new SeededRandom(7);
            foreach (HwVehicleType type in new[] { HwVehicleType.Crane, HwVehicleType.Tank, HwVehicleType.DumpTruck })
            {
                game.Choose(type).Press(game.PixelBeside(default));
                for (int spurt = 0; spurt < 14; spurt++)
                {
                    game.MoveTo(Screen.Size * new Vector2(hand.Value, hand.Value), seconds: 0.2f);
                    // Each look covers six frames, a tenth of a second, so the finger stays put
                    // for half a second up to about five.
                    for (int look = hand.Range(5, 50); look > 0; look--)
                    {
                        Vector2 at = Place(game.Step(6)).XZ;
                        // The fence is a square, so the larger of the two coordinates tells how
                        // near the vehicle is to it. It has to keep 2.5 inside.
                        Assert.InRange(MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)), 0, MapLayout.Reach - 2.5f);
                        Assert.All(
                            MapLayout.Fixtures,
                            solid => Assert.True(Vector2.Distance(at, solid.Centre) > solid.Radius + 2.5f)
                        );
                    }
                }
                // Arriving at a given place afterwards proves that it is not stuck. The place
                // depends on the type, so that the vehicles do not end up on top of each other.
                game.Release().DriveTo(new(0, 15 * (int)type - 35));
            }
        });

    [Fact]
    public void Only_the_first_finger_drives_and_a_frozen_vehicle_waits_for_its_release() =>
        Play.FreePlay(game =>
        {
            HwVehicleController controller = game.PutAt(Meadow, yaw: 90, waitForView: true).Driven.VehicleController;
            List<bool> stopped = [];
            controller.OnMovingStateChanged += stopped.Add;
            InputFeed.FingerDown(1, game.PixelBeside(new(20, 0)));
            // The second finger points the opposite way, so obeying it would turn the vehicle
            // round. Its lift must not end the first finger's drive either.
            InputFeed.FingerDown(2, game.Wait(0.5f).PixelBeside(new(-20, 0)));
            game.Wait(0.5f);
            InputFeed.FingerUp(2, default);
            game.Wait(0.2f);
            Assert.True(controller.IsFollowingAgent && game.Driven.Transform.Forward.X > 0.99f);

            controller.FreezeMovement();
            game.ComeToRest();
            // Finger 1 has been down all along, and with the freeze lifted the same hold must
            // drive on without a new press.
            controller.UnFreezeMovement();
            Assert.True(game.Wait(1).Driven.VehicleController.GetCurrentSpeed() > 10);

            HwVehiclesManager.Instance!.ForceStopActiveVehicleMovement();
            game.Wait(3);
            // Just two changes in the whole test: false on setting off and true after the forced
            // stop. The freeze adds no pair of its own, and the finger still held does not start
            // another drive.
            Assert.Equal([false, true], stopped);
        });

    [Fact]
    public void The_lever_turns_an_arm_ninety_degrees_a_second_and_springs_back_and_driving_leaves_the_arm_pointing() =>
        Play.FreePlay(game =>
        {
            foreach (
                (HwVehicleType type, int side) in new[]
                {
                    (HwVehicleType.Crane, 1),
                    (HwVehicleType.WreckingBall, -1),
                    (HwVehicleType.Drill, 1),
                    (HwVehicleType.Tank, -1),
                }
            )
            {
                Transform pivot = game.Choose(type).Driven.Object.RequireInChildren<HwVehicleArmHelper>().Transform;
                float before = pivot.LocalEulerAngles.Y;
                // One second at the lever makes 90 degrees to the given side. The wait gives the
                // lever time to spring back to its middle, 0.5.
                game.HoldLever(side, seconds: 1).Wait(0.6f);
                // DeltaAngle copes with the wrap at 360: from 350 to 80 is 90, where plain
                // subtraction gives -270.
                Near.Equal(90 * side, Maths.DeltaAngle(before, pivot.LocalEulerAngles.Y), within: 2);
                Near.Equal(0.5f, game.Element("Lever").Require<Slider>().Value);
                Near.Equal(Vector3.Up, game.Element("Stick").Transform.Up);
            }

            // On open ground, where the view follows the tank alone, as it does not near the house.
            game.PutAt(Meadow, yaw: 225, waitForView: true);
            // The cast holds because the tank is the last type in the list above and so is still
            // the driven one.
            Transform turret = ((HwTank)game.Driven).ArmHelper.Transform;
            Vector3 aim = turret.Forward;
            game.Press(game.PixelBeside(new(20, 0))).Wait(1);
            Near.Equal(Vector3.Right, game.Driven.Transform.Forward, within: 0.1f);
            // The forward is taken in the world. The hull turns from 225 to 90 degrees beneath the
            // turret, which must go on pointing the same way.
            Near.Equal(aim, turret.Forward, within: 0.02f);
        });
}
