/*
 * Chooses vehicles by mouse and finger in a running game and checks what changes hands: the driven
 * vehicle, its panel, engine sound, music and the finger that steers. PixelOn finds the point to
 * press, and the App calls advance the game between an input and its check. A choice takes time to
 * settle and refuses another meanwhile, so tests that go on to steer settle the game first.
 */
using Haulworks.Game;
using QFCommon;
using static Haulworks.Game.HwVehicleType;

namespace Haulworks.Tests;

public sealed class ChoosingTests
{
    /// <summary>
    /// Aims two units above the vehicle's position. The pixel fits the present view alone, so take
    /// it anew once the camera has moved.
    /// </summary>
    private static Vector2 PixelOn(App game, HwVehicleType type) =>
        game.PixelOf(game.Vehicle(type).Transform.Position + Vector3.Up * 2);

    [Fact]
    public void A_press_on_an_idle_vehicle_brings_its_camera_panel_and_engine_and_never_drives_it() =>
        Play.FreePlay(game =>
        {
            HwVehicle truck = game.Vehicle(DumpTruck);
            Vector3 parked = truck.Transform.Position;
            List<HwVehicle> settled = [];
            HwVehiclesManager.Instance!.OnNewVehicleActivated += settled.Add;

            // As the camera moves, the ground slides under the finger.
            game.Press(PixelOn(game, DumpTruck)).Wait(1.5f).Release();

            // Comparing the whole list also catches a second activation or that of another
            // vehicle.
            Assert.Equal([truck], settled);
            Near.Equal(parked, truck.Transform.Position);
            Near.Equal(parked.XZ, HwCameraController.Instance!.PivotTransform.Position.XZ);
            Assert.Equal([DumpTruck], Scenes.FindAll<HwUIPanel>().Select(panel => panel.GetTargetVehicle));
            Assert.True(game.IsPlaying(HwSoundsNameVehicle.DumpTruck_Drive));
            // The bulldozer is the vehicle driven at the start, so its engine and circle must have
            // gone off with the change.
            Assert.False(game.IsPlaying(HwSoundsNameVehicle.Bulldozer_Drive));
            Assert.False(game.Vehicle(Bulldozer).vehicleActiveCircle!.Active);
        });

    [Fact]
    public void A_second_choice_is_refused_until_the_first_has_settled_and_the_refused_vehicle_drives_later() =>
        Play.FreePlay(game =>
        {
            // The refused choice is a touch, whose finger is not the mouse's: the tank must forget it at the lift.
            game.Click(PixelOn(game, DumpTruck));
            // This comes while the dump truck's choice is still settling, which is why the tank is
            // refused.
            InputFeed.FingerDown(2, PixelOn(game, Tank));
            InputFeed.FingerUp(2, default);
            game.Step(2);
            Assert.Equal(DumpTruck, game.Driven.GetVehicleType);

            // This time the tank is steered by the mouse. Had it kept finger 2 from the refused
            // touch, it would not follow.
            game.Settle().Choose(Tank).Press(game.PixelBeside(new(20, 0))).Wait(1);
            Assert.True(game.Driven.VehicleController.GetCurrentSpeed() > 10);
        });

    [Fact]
    public void Every_vehicle_can_be_chosen_honks_and_drives_to_its_own_engine() =>
        Play.FreePlay(game =>
        {
            foreach (VehicleRecord vehicle in Fleet.All)
            {
                string name = vehicle.Type.ToString();
                game.Choose(vehicle.Type).Click("Horn");
                Assert.True(game.IsPlaying(vehicle.Sounds.Horn), name);

                SoundSource engine = game.Playing(vehicle.Sounds.Engine)!;
                float idle = engine.Pitch;
                // The finger is held 15 units further out along the line from the site's centre,
                // so driving lengthens the distance from the centre, which the last check
                // measures.
                Vector2 from = game.Driven.Transform.Position.XZ;
                // Held a while: near the house the view keeps the house in it, and the finger's point draws nearer.
                game.Press(game.PixelBeside(from.Normalized * 15)).Wait(1.5f);
                Assert.True(engine.Pitch > idle + 0.3f, name);

                game.Release().ComeToRest();
                // Read at rest before the drive, the idle pitch must return once the vehicle
                // stands again.
                Near.Equal(idle, engine.Pitch, within: 0.01f);
                Assert.True(game.Driven.Transform.Position.XZ.Length() > from.Length() + 6, name);
            }
        });

    [Fact]
    public void Choosing_the_tank_swaps_the_music_at_the_same_position() =>
        Play.FreePlay(game =>
        {
            // The lead of the playback over the real clock stays the same while music runs on.
            // With the first tune at 3 s when the clock shows 10, the lead is -7, so at 14 the
            // other tune must be at 7.
            float lead = game.Wait(3).Playing(HwMusicName.BackgroundMusicNormal)!.PlaybackTime - Time.RealNow;
            game.Choose(Tank).Wait(2);

            Near.Equal(Time.RealNow + lead, game.Playing(HwMusicName.BackgroundMusicDestruction)!.PlaybackTime, 0.05f);
            Assert.False(game.IsPlaying(HwMusicName.BackgroundMusicNormal));
        });

    [Fact]
    public void A_choice_by_a_second_finger_ends_the_drive_and_the_buttons_shield_the_map_again() =>
        Play.FreePlay(game =>
        {
            HwVehicle bulldozer = game.Driven;
            InputFeed.FingerDown(1, game.PixelBeside(new(0, 20)));
            InputFeed.FingerDown(2, PixelOn(game.Wait(0.5f), Tank));
            InputFeed.FingerUp(2, default);
            game.Step(2).Settle();
            Assert.Equal(Tank, game.Driven.GetVehicleType);
            // Finger 1 was still down from the bulldozer's drive when the tank took over. Its late
            // lift must not upset the new vehicle.
            InputFeed.FingerUp(1, default);

            game.Step(2).Press(game.Element("Horn")).Wait(0.5f);
            Assert.False(bulldozer.VehicleController.IsMoving);
            Assert.False(game.Driven.VehicleController.IsMoving);
            // A press on the horn must not be taken as a steering finger, even when it is held for
            // half a second.
            Assert.Equal(QFTouch.NoFinger, game.Driven.FingerID);
        });
}
