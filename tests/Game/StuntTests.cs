/*
 * Drives vehicles onto the stunts and checks the whole course of each: the sound at the start, the
 * path, the landing and the state afterwards. Most tests start a stunt, let Finish watch it frame
 * by frame until the vehicle is no longer busy, and then use DrivesOn to show that it can still be
 * steered. Finish follows whichever vehicle is driven at the moment, so a test that changes
 * vehicles midway has to hold on to the first one itself.
 */
using Haulworks.Game;
using static Haulworks.Game.HwSoundsNameEnvironment;
using static Haulworks.Game.HwVehicleType;

namespace Haulworks.Tests;

/// <summary>The bananas, the manholes and the ramp, driven onto with the pointer.</summary>
public class StuntTests
{
    [Fact]
    public void A_banana_spins_the_vehicle_and_turns_up_elsewhere_each_time() =>
        Play.FreePlay(game =>
        {
            HwBanana banana = First<HwBanana>();
            for (int slip = 0; slip < 4; slip++)
            {
                // Read anew in each round, since the banana moves after each slip and is compared
                // with its last place.
                Vector3 lay = banana.Transform.Position;
                Transform vehicle = game.StartStunt(banana).Driven.Transform;
                Assert.True(game.IsPlaying(BananaOil_Slip));
                Vector3 from = vehicle.Position;
                (float yaw, float turned, float faintest) = (vehicle.EulerAngles.Y, 0, 1);

                Finish(
                    game,
                    () =>
                    {
                        // Brings the change of yaw into -180 to 180 before adding it, so that
                        // passing 360 does not break the sum. From 350 to 10 the change is -340,
                        // and (-340 + 540) % 360 - 180 = 20.
                        turned += (vehicle.EulerAngles.Y - yaw + 540) % 360 - 180;
                        yaw = vehicle.EulerAngles.Y;
                        faintest = MathF.Min(faintest, banana.materialsToChange[0].Color.A);
                    }
                );

                // The yaw is summed over the frames because the end angle alone could not tell two
                // turns, 720 degrees, from none.
                Assert.InRange(turned, 630, 735);
                Near.Equal(from + Vector3.Right * banana.moveForwardDistance, vehicle.Position, within: 1.5f);
                Assert.True(Vector3.Distance(lay, banana.Transform.Position) > 5);
                game.Wait(seconds: 0.5f);
                // The banana fades out fully during the slide and is solid again half a second
                // after it.
                Assert.Equal((0, 1), (faintest, banana.materialsToChange[0].Color.A));
            }
            DrivesOn(game);
        });

    [Fact]
    public void A_vehicle_that_backs_onto_a_banana_slides_backwards() =>
        Play.FreePlay(game =>
        {
            Vector2 peel = First<HwBanana>().Transform.Position.XZ;
            // The vehicle faces away from the peel, 8 units off, and the finger lies behind it, so
            // it reaches the peel in reverse.
            game.PutAt(peel - new Vector2(8, 0), yaw: 270, waitForView: true).Press(game.PixelBeside(new(7, 0)));
            game.WaitUntil(() => game.Driven.IsBusy);
            Finish(game.Release());
            Assert.True(game.Driven.Transform.Position.X > peel.X);
        });

    [Fact]
    public void A_manhole_lifts_the_vehicle_by_its_stunts_in_turn_and_rests_after_each() =>
        Play.FreePlay(game =>
        {
            HwManhole manhole = First<HwManhole>();
            Transform cover = manhole.manholeCoverAnimation.Transform;
            // The fourth turn expects the first stunt again, so the manhole has to begin anew
            // after its third.
            foreach (int turn in new[] { 0, 1, 2, 0 })
            {
                // Without this wait the manhole would still be resting from the round before and
                // would not take the vehicle.
                game.Wait(manhole.coolDownTime).StartStunt(manhole);
                Assert.True(game.IsPlaying(Manhole_Eruption) && game.IsPlaying(KidsScreaming));

                Near.Equal(manhole.manholeAnimations[turn].vehicleHoveringHeight.Max, Finish(game), within: 0.2f);
                Assert.True(game.IsPlaying(Manhole_Lands));
                Assert.False(game.Wait(seconds: 0.2f).IsPlaying(Manhole_Eruption));
                Near.Equal(manhole.Transform.Position, cover.Position);
                Near.Equal(manhole.Transform.Position.XZ, game.Driven.Transform.Position.XZ, within: 2);
            }

            // Hardly any time has passed since the last landing, so the vehicle crosses the
            // resting manhole without being lifted.
            game.Charge(manhole, new(-10, 0), until: () => game.Driven.Transform.Position.X > cover.Position.X);
            Assert.False(game.Driven.IsBusy);
            DrivesOn(game);
            Assert.Distinct(Scenes.FindAll<HwManhole>().Select(each => each.manholeMesh.Material.Color));
        });

    /// <summary>
    /// The bulldozer's parked tank stands beyond the range in which it lands. The other two stand
    /// short of theirs, at 66 before 90 and at 50 before 75, so those vehicles must come down past
    /// them.
    /// </summary>
    [Theory]
    [InlineData(Bulldozer, 130, 64, 68)]
    [InlineData(Crane, 66, 90, 110)]
    [InlineData(WreckingBall, 50, 75, 95)]
    public void The_ramp_lands_a_vehicle_clear_of_a_parked_one(
        HwVehicleType type,
        float parkedX,
        float nearest,
        float furthest
    ) =>
        Play.FreePlay(game =>
        {
            // The plot's Y on the flat map is Z in the world.
            float runway = MapLayout.Plots.Ramp.Centre.Y;
            RigidBody parked = game.Choose(type).Vehicle(Tank).VehicleRigidbody;
            parked.Position = new(parkedX, VehicleRig.RootHeight, runway);
            Vector3 stood = parked.Position;

            game.StartStunt(First<HwRamp>());
            Assert.True(game.IsPlaying(Ramp_Jump));
            float? heightAtThud = null;
            (float hop, int falling) = (0, 0);
            float top = Finish(
                game,
                () =>
                {
                    float height = game.Driven.Transform.Position.Y;
                    // Keeps the height of the first frame in which the landing sound plays; the
                    // frames before it return early and leave the hop alone.
                    heightAtThud ??= game.IsPlaying(Ramp_Land) ? height : null;
                    if (heightAtThud is null)
                        return;
                    (hop, falling) = height > hop ? (height, 0) : (hop, falling + 1);
                }
            );

            Assert.InRange(top, 10, 18);
            Assert.InRange(heightAtThud!.Value, 0, 2);

            // It hops off the landing, and is seen to drop back from there at the end.
            Assert.InRange(hop - VehicleRig.RootHeight, 1, 4);
            // Too few falling frames would mean that the vehicle snaps down at the end instead of
            // dropping.
            Assert.InRange(falling, 12, 60);
            Assert.InRange(game.Driven.Transform.Position.X, nearest, furthest);
            Near.Equal(runway, game.Driven.Transform.Position.Z, within: 0.5f);
            Near.Equal(stood, parked.Position, within: 0.05f);
            DrivesOn(game);
        });

    [Fact]
    public void A_finger_that_stays_down_drives_on_after_a_jump_and_back_past_the_ramp() =>
        Play.FreePlay(game =>
        {
            Plot ramp = MapLayout.Plots.Ramp;
            float top = 0;
            game.PutAt(ramp.At(0, 45), yaw: 90, waitForView: true).Press(game.PixelBeside(new(30, 0)));
            game.WaitUntil(() =>
            {
                top = MathF.Max(top, game.Driven.Transform.Position.Y);
                return game.Driven.Transform.Position.X > 90;
            });
            // The height shows that the vehicle went over the ramp and did not just drive past it.
            Assert.True(top > 10);

            game.Release().ComeToRest().DriveTo(ramp.At(0, 45), seconds: 8);
        });

    [Fact]
    public void A_loaded_dump_truck_keeps_its_blocks_through_every_stunt() =>
        Play.FreePlay(game =>
        {
            game.Choose(DumpTruck);
            while (!game.Truck.BlockContainer.IsFull())
                game.Truck.BlockContainer.AddBlockToContainerPoint(
                    game.SpawnBlock(game.Truck.MachineTargetDroppingPoint.Position)
                );
            // Gives the blocks' places relative to the truck, so they can be compared wherever it
            // has driven or turned.
            Vector3[] Load() =>
                [.. game.Cargo.Select(block => game.Truck.Transform.InverseTransformPoint(block.Transform.Position))];
            game.Wait(seconds: 2);
            Vector3[] loaded = Load();
            // Two empty loads would be equal too, so the comparison below needs at least one
            // block.
            Assert.NotEmpty(loaded);

            foreach (
                HwEnvironmentInteractible stunt in new HwEnvironmentInteractible[]
                {
                    First<HwBanana>(),
                    First<HwManhole>(),
                    First<HwRamp>(),
                }
            )
            {
                Finish(game.StartStunt(stunt));
                DrivesOn(game);
                // The load is compared with the one before the first stunt, so small shifts add up
                // over all three and must stay under 0.3 together.
                Assert.Equal(loaded, Load(), (before, after) => Vector3.Distance(before, after) < 0.3f);
            }
        });

    [Fact]
    public void Only_the_active_vehicle_is_taken_and_it_comes_down_though_another_is_chosen_meanwhile() =>
        Play.FreePlay(game =>
        {
            HwVehicle idle = game.Vehicle(Tank);
            // The idle tank is set right on the banana, which must ignore it.
            idle.VehicleRigidbody.Position = First<HwBanana>().Transform.Position;
            game.Wait(seconds: 0.2f);
            Assert.False(idle.IsBusy);

            // Kept in a variable because the crane becomes the driven vehicle while this one is
            // still in the air.
            HwVehicle thrown = game.OpenDrawer().StartStunt(First<HwManhole>()).Driven;
            game.Settle().Click($"Choose {Crane}");
            Assert.True(thrown.IsBusy && !thrown.IsActiveVehicle);
            game.WaitUntil(() => !thrown.IsBusy).Step(3);
            Near.Equal(VehicleRig.RootHeight, thrown.Transform.Position.Y, within: 0.05f);
        });

    /// <summary>
    /// Throws when the scene has none.
    /// </summary>
    private static T First<T>()
        where T : Component => Scenes.FindAll<T>()[0];

    /// <summary>Waits until the vehicle is handed back, and returns the greatest height that it reached.</summary>
    private static float Finish(App game, Action? eachFrame = null)
    {
        // The vehicle must be busy already, or the wait ends at its first check. The callback also
        // runs in the last frame, before that check.
        float top = 0;
        game.WaitUntil(() =>
        {
            top = MathF.Max(top, game.Driven.Transform.Position.Y);
            eachFrame?.Invoke();
            return !game.Driven.IsBusy;
        });
        return top;
    }

    private static void DrivesOn(App game)
    {
        Transform vehicle = game.Driven.Transform;
        // Drives along Z, across the line on which the stunts carry the vehicle, and then checks
        // that it stands level at its normal height.
        game.DriveTo(vehicle.Position.XZ + new Vector2(0, -11), seconds: 6);
        Near.Equal(VehicleRig.RootHeight, vehicle.Position.Y, within: 0.05f);
        Near.Equal(Vector3.Up, vehicle.Up);
    }
}
