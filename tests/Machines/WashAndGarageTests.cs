/*
 * Drives vehicles through the washing station and up to the garage and checks dirt, particles,
 * sounds and animations. Shows tells whether an effect is being emitted, and the wash tests ask it
 * of two players: the station's own and the one that travels with the vehicle. What matters
 * throughout is which vehicle is chosen, so the tests switch to the tank to see the machines let
 * go of a vehicle that has not moved.
 */
using Haulworks.Game;
using static Haulworks.Content.MapLayout;
using static Haulworks.Game.HwParticleEnum;

namespace Haulworks.Tests;

public class WashAndGarageTests
{
    [Fact]
    public void A_dirty_vehicle_that_drives_straight_through_comes_out_clean_with_bubbles_and_then_stars() =>
        Play.EmptySite(game =>
        {
            HwParticlePlayer station = game.Machine<HwWashingStation>().particlePlayer;
            HwParticlePlayer vehicle = game.Driven.VehicleParticleHelper;
            game.PutAt(Plots.WashingStation.At(-40, 0), yaw: 90).Driven.VehicleRenderHelper.AdjustDirtyValue(1);

            game.DriveTo(Plots.WashingStation.At(30, 0));

            Assert.Equal(0, game.Driven.VehicleRenderHelper.CurrentDirtyValue);
            // Just outside, the bubbles still run and the stars have yet to come.
            Assert.Equal((true, false), (Shows(vehicle, Vehicle_Bubbles), Shows(vehicle, Vehicle_Stars)));
            Assert.DoesNotContain(station.particleTemplates, effect => Shows(station, effect.Name));

            // Going back in puts the stars off.
            game.DriveTo(Plots.WashingStation.At(8, 0)).Wait(seconds: 4);
            // Four seconds inside would have been long enough for the stars, yet the bubbles go
            // on.
            Assert.True(Shows(vehicle, Vehicle_Bubbles) && Shows(station, WashingStation_Light));

            game.DriveTo(Plots.WashingStation.At(30, 0)).WaitUntil(() => Shows(vehicle, Vehicle_Stars), seconds: 4);
            Assert.False(Shows(vehicle, Vehicle_Bubbles));
            // The effect has stopped emitting, but the particles already in the air must not be
            // cleared.
            Assert.True(vehicle.GetParticleObject(Vehicle_Bubbles)!.Count > 0, "The last bubbles float away.");
        });

    [Fact]
    public void A_vehicle_that_is_given_up_in_the_wash_is_not_washed_until_it_is_chosen_again() =>
        Play.EmptySite(game =>
        {
            HwParticlePlayer station = game.Machine<HwWashingStation>().particlePlayer;
            HwVehicle bather = game.PutAt(Plots.WashingStation.Centre, yaw: 90).Driven;
            game.Choose(HwVehicleType.Tank);
            // Dirt is added only after the tank is chosen, so nothing from the first stay can have
            // washed it off.
            bather.VehicleRenderHelper.AdjustDirtyValue(1);

            game.Wait(seconds: 1);
            Assert.Equal(1, bather.VehicleRenderHelper.CurrentDirtyValue);
            Assert.Equal((false, true), (Shows(station, WashingStation_Water), Shows(station, WashingStation_Light)));
            Assert.False(game.IsPlaying(MachineSounds.WashBrushes));

            // The vehicle has not moved since, so it is the choice alone that starts the water and
            // the brushes.
            game.Choose(bather.GetVehicleType)
                .WaitUntil(() => bather.VehicleRenderHelper.CurrentDirtyValue == 0, seconds: 2);
            Assert.True(Shows(station, WashingStation_Water) && game.IsPlaying(MachineSounds.WashBrushes));

            // The scene is left while the brushes are turning, and their sound must not outlive
            // it.
            Scenes.Load(Play.BareScene);
            Assert.False(game.Wait(seconds: 1).IsPlaying(MachineSounds.WashBrushes));
        });

    [Fact]
    public void The_garage_is_open_and_lit_while_the_chosen_vehicle_is_there_and_its_toolbox_jumps_when_bumped() =>
        Play.EmptySite(game =>
        {
            HwGarage garage = game.Machine<HwGarage>();
            Transform door = garage.Object.Find("Door")!.Transform;
            int Lit() =>
                garage.lightParticlePlayer.particleTemplates.Count(light =>
                    Shows(garage.lightParticlePlayer, light.Name)
                );

            Assert.False(game.IsPlaying(MachineSounds.GarageHello));
            game.PutAt(Plots.Garage.At(0, -20)).WaitUntil(() => game.IsPlaying(MachineSounds.GarageHello), seconds: 1);
            game.DriveTo(Plots.Garage.At(0, 3));
            // The door opens by shrinking along Y: below 0.5 here, and back to exactly 1 once it
            // is shut.
            Assert.Equal((6, true, true), (Lit(), garage.garageAnimation.IsPlayingAny, door.LocalScale.Y < 0.5f));

            game.DriveTo(Plots.Garage.At(0, -11)).Press(game.PixelBeside(new(-18, 0)));
            // The press is held until the toolbox starts to move, so the test does not depend on
            // how long the drive takes.
            game.WaitUntil(() => garage.garageBoxAnimationPlayer.animationComponent!.IsPlayingAny).Release();

            // The first vehicle still stands by the garage. Giving it up is enough to shut the
            // door and put out the lamps.
            game.Choose(HwVehicleType.Tank).Wait(seconds: 1);
            Assert.Equal((0, false, 1f), (Lit(), garage.garageAnimation.IsPlayingAny, door.LocalScale.Y));
        });

    /// <summary>
    /// A player without the effect makes this throw rather than answer false, so a missing effect
    /// cannot pass for a quiet one.
    /// </summary>
    private static bool Shows(HwParticlePlayer player, HwParticleEnum effect) =>
        player.GetParticleObject(effect)!.IsEmitting;
}
