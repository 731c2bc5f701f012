/*
 * Plays the three wrecking vehicles against the standing house and checks which blocks fall, when,
 * and what the tool's button, sound and dust do meanwhile. Damage is read from the count of blocks
 * on the grid or from single stacks. Rows run along x, 4 units apart, so a vehicle aimed at x 6
 * faces row 4 and one at x -6 faces row 1. Waits are tuned to the tools' start-up and flight
 * times.
 */
using Haulworks.Game;
using static Haulworks.Game.HwVehicleType;

namespace Haulworks.Tests;

/// <summary>The house stands on rows 1 to 4, at x -6 to 6, and its front wall at z -4.</summary>
public sealed class WreckingToolTests
{
    /// <summary>
    /// Counts the blocks attached to one tile, which must exist on the grid.
    /// </summary>
    private static int Stack(int row, int line = 2) => HwGridManager.GetTile(new(row, line))!.AttachBlockList.Count;

    /// <summary>
    /// The ball and the drill stop 5 units from the side at x -6, whereas the tank fires from 20
    /// units beyond the side at x 6.
    /// </summary>
    [Theory]
    [InlineData(WreckingBall, -11, 7)]
    [InlineData(Drill, -11, -3)]
    [InlineData(Tank, 26, -7)]
    public void A_drive_towards_the_house_and_one_press_are_enough_to_hit_it(HwVehicleType type, float x, float z) =>
        Play.FreePlay(game =>
        {
            int whole = game.Choose(type).BlocksOnGrid;
            game.DriveTo(new(x, z)).UseTool().WaitUntil(() => game.BlocksOnGrid < whole, seconds: 1.5f);
        });

    [Fact]
    public void The_ball_breaks_the_house_only_while_it_swings() =>
        Play.FreePlay(game =>
        {
            game.TakeAim(WreckingBall, x: 6, z: -22);
            int whole = game.BlocksOnGrid;
            // From z -22 a full swing falls short of the front wall at z -4, so the count must not
            // change.
            game.UseTool().Wait(2.2f);
            Assert.Equal(whole, game.BlocksOnGrid);

            game.DriveTo(new(6, -10)).Wait(1);
            // The ball already hangs at the front wall here. Contact alone must break nothing,
            // which leaves the swing below as the cause.
            Assert.InRange(((HwWreckingBall)game.Driven).ballObject.Transform.Position.Z, -5, 0);
            Assert.Equal(whole, game.BlocksOnGrid);

            game.UseTool().Wait(1);
            Assert.Equal(0, Stack(row: 4));
            // Row 1 is 12 units from the aim and keeps its full stack of 4.
            Assert.Equal(4, Stack(row: 1));
        });

    [Fact]
    public void A_shot_fells_the_stack_that_it_hits_and_no_distant_one() =>
        Play.FreePlay(game =>
        {
            game.TakeAim(Tank, x: -6, z: -21);
            // Three stacks away from the aimed row are added up, and the blast may cost them one
            // block at most in total.
            int distant = Stack(row: 4) + Stack(row: 4, line: 3) + Stack(row: 3, line: 3);
            HwTankBullet bullet = ((HwTank)game.Driven).tankGun.tankBullet;

            // The first wait sees the bullet leave and the second sees it end. With the second
            // alone, the test could go on before the shot was fired.
            game.UseTool().WaitUntil(() => bullet.IsShot).WaitUntil(() => !bullet.IsShot);
            Assert.True(game.IsPlaying(HwSoundsNameEnvironment.Explosion));
            game.Wait(1.5f);

            Assert.Equal(0, Stack(row: 1));
            // The bullet stays where it burst, close to the wall at z -4.
            Assert.InRange(bullet.Transform.Position.Z, -7, -3);
            Assert.InRange(Stack(row: 4) + Stack(row: 4, line: 3) + Stack(row: 3, line: 3), distant - 1, distant);
        });

    [Fact]
    public void A_bullet_bursts_at_the_end_of_its_range_or_on_a_vehicle_and_no_press_fires_another_meanwhile() =>
        Play.FreePlay(game =>
        {
            HwTankGun gun = ((HwTank)game.TakeAim(Tank, x: -22, z: -14, yaw: 90).Driven).tankGun;
            List<Vector3> bursts = [];
            // The position is taken at the moment of the burst, since the same bullet is used
            // again for the next shot.
            gun.tankBullet.OnBulletExploded += () => bursts.Add(gun.tankBullet.Transform.Position);

            // The two extra presses come while the first shot is still under way. Assert.Single
            // fails if either of them fires.
            game.UseTool().Wait(0.7f).UseTool().UseTool().Wait(1.5f);
            Assert.InRange(Vector3.Distance(gun.bulletSpawnTransform.Position, Assert.Single(bursts)), 30, 34);

            Vector2 parked = game.Vehicle(Drill).Transform.Position.XZ;
            game.PutAt(parked - new Vector2(0, 24)).UseTool().Wait(1.5f);
            Assert.Equal(2, bursts.Count);
            // A burst 2 to 8 units from the parked drill is well short of the 30 or more that a
            // free flight covers, so the vehicle stopped it.
            Assert.InRange(Vector2.Distance(parked, bursts[1].XZ), 2, 8);
        });

    [Fact]
    public void The_drill_breaks_a_wall_that_it_already_touches_once_it_is_switched_on() =>
        Play.FreePlay(game =>
        {
            game.TakeAim(Drill, x: 7, z: -20);
            int whole = game.BlocksOnGrid;

            // Switched off, it is harmless at once, though it still spins.
            game.UseTool().Wait(1.2f).UseTool().DriveTo(new(7, -9)).Wait(1);
            Assert.Equal(whole, game.BlocksOnGrid);

            // The drill is not moved again, so the wall has to break from a contact that began
            // while it was switched off.
            game.UseTool().Wait(1);
            Assert.Equal(0, Stack(row: 4));
            Assert.Equal(4, Stack(row: 1));
        });

    [Fact]
    public void The_drill_sounds_after_a_hasty_restart_and_runs_down_when_it_is_left() =>
        Play.FreePlay(game =>
        {
            HwVehicle drill = game.Choose(Drill).Driven;
            ParticleEmitter dust = drill.VehicleParticleHelper.GetParticleObject(
                HwParticleEnum.Vehicle_Drill_Drilling
            )!;

            // On, off and on again in quick succession. Shortly afterwards the sound must already
            // run although the dust has yet to start.
            game.UseTool().Wait(0.8f).UseTool().UseTool().Wait(0.6f);
            Assert.False(dust.IsPlaying);
            Assert.True(game.IsPlaying(HwSoundsNameVehicle.Drill_Drilling));
            game.WaitUntil(() => dust.IsPlaying).Choose(Tank).Wait(1);

            Assert.False(dust.IsPlaying);
            Assert.False(game.IsPlaying(HwSoundsNameVehicle.Drill_Drilling));
            Assert.False(drill.VehicleAnimationPlayer.IsPlaying(HwAnimationVehicleName.Drill_Drilling));
            // Leaving must have switched the drill off. Were it still on, this press would turn it
            // off and the dust would not come.
            game.Choose(Drill).UseTool().WaitUntil(() => dust.IsPlaying);
        });

    [Fact]
    public void A_panel_that_slides_in_leaves_the_button_of_a_busy_tool_locked() =>
        Play.FreePlay(game =>
        {
            foreach (HwVehicleType type in new[] { CleaningTruck, Tank, Bulldozer })
            {
                HwVehicle vehicle = game.Vehicle(type);
                HwUIPanel panel = HwUIManager.Instance!.GetVehicleUIPanel(type)!;
                bool shown = false;
                vehicle.OnVehicleUIPanelShown += () => shown = true;
                // The wait ends 0.3 seconds before the panel has finished moving, so that the tool
                // starts while it is still sliding in.
                game.Settle().OpenDrawer().Click($"Choose {type}").Wait(panel.moveDuration - 0.3f);

                (vehicle as HwBulldozer)?.bulldozerBlade.ToggleBlade();
                (vehicle as HwCleaningTruck)?.ToggleVacuum(true);
                (vehicle as HwTank)?.FireBullet();
                // This confirms the order that the test depends on: the tool was started before
                // the panel reported itself shown.
                Assert.False(shown);
                game.WaitUntil(() => shown);

                Widget button = panel
                    .Object.RequireInChildren<HwVehicleUIOnOffButton>()
                    .Object.RequireInChildren<Widget>();
                // The panel's arrival must not unlock the button; that happens when the tool has
                // finished.
                Assert.False(button.Interactable);
                game.WaitUntil(() => button.Interactable);
            }
        });

    [Fact]
    public void Leaving_the_scene_in_the_middle_of_a_shot_leaves_nothing_to_go_off_later() =>
        Play.FreePlay(game =>
        {
            game.Choose(Tank).UseTool();
            Scenes.Load(Play.BareScene);
            // Three seconds leave room for a delayed shot or burst to go off in the new scene,
            // where it would leave rubble.
            Assert.Empty(game.Wait(3).Rubble);
        });
}
