/*
 * Works the crane on an empty site: taking blocks, dropping them on tiles or being refused, and
 * keeping the arm's heading while fingers drive. ReadyWith brings the crane to Stand with a block
 * in its clamp, HoldOver carries that over a tile and WorkClamp tries to let go. Marks then tells
 * from the tile's two signs how the crane judged the place. Tests that need a grab half done, or
 * two fingers at once, set up the block and the input themselves.
 */
using Haulworks.Game;
using static Haulworks.Game.HwParticleEnum;

namespace Haulworks.Tests;

public sealed class CraneTests
{
    /// <summary>North of the grid, where no vehicle is parked.</summary>
    private static readonly Vector2 Stand = new(-2, 22);

    [Fact]
    public void A_wall_dropped_on_a_tile_is_saved_and_can_be_taken_off_again() =>
        Play.EmptySite(game =>
        {
            HwBuildingBlocksBase wall = ReadyWith(game, HwBlockType.WALL);
            Assert.True(game.IsPlaying(HwSoundsNameVehicle.Crane_Hand));

            game.HoldOver(row: 2, line: 4);
            // Over a free tile the frame shows without the ban sign.
            Assert.Equal((true, false), Marks(game.Tile(2, 4)));
            game.WorkClamp().Wait(1.2f);
            Assert.Single(game.SavedBlocks(row: 2, line: 4));
            Assert.Equal((false, false), Marks(game.Tile(2, 4)));
            // The clamp now hovers above the dropped wall and so hangs one block higher. Once the
            // wall is taken off, it is back at its plain height.
            Assert.Equal(CraneModel.ClampHeight + BlockLook.Size, game.Clamp.Transform.Position.Y, tolerance: 0.3);

            game.Grab(wall).Wait(1);
            Assert.Equal(0, game.BlocksOnGrid);
            Assert.Equal(CraneModel.ClampHeight, game.Clamp.Transform.Position.Y, tolerance: 0.3);
            game.DropOn(row: 3, line: 4);
            Assert.Equal("W", game.StackOn(3, 4));
        });

    /// <summary>
    /// The stack reads from the ground up. A wall is refused on four walls and on a roof, a roof is
    /// refused on bare ground, and a wall is refused on an empty tile that the truck stands by.
    /// </summary>
    [Theory]
    [InlineData(HwBlockType.WALL, "WWWW", false)]
    [InlineData(HwBlockType.WALL, "WR", false)]
    [InlineData(HwBlockType.ROOF, "", false)]
    [InlineData(HwBlockType.WALL, "", true)]
    public void Where_a_block_may_not_go_the_ban_sign_shows_and_it_stays_held(
        HwBlockType type,
        string stack,
        bool truckThere
    ) =>
        Play.EmptySite(game =>
        {
            game.Stack(row: 2, line: 5, stack);
            // Moved by its rigid body to two units behind the tile's centre, close enough to block
            // it.
            if (truckThere)
                game.Truck.VehicleRigidbody.Position = game.Tile(2, 5).Position + Vector3.Back * 2;
            HwBuildingBlocksBase block = ReadyWith(game, type);

            game.HoldOver(row: 2, line: 5).WorkClamp();

            Assert.Equal((true, true), Marks(game.Tile(2, 5)));
            Assert.Same(block, game.Clamp.GrabbedObject);
            Assert.Equal(stack, game.StackOn(2, 5));
            // Both signs must go out when another vehicle is chosen, though the crane still holds
            // the refused block.
            Assert.Equal((false, false), Marks(game.Choose(HwVehicleType.Tank).Tile(2, 5)));
        });

    [Fact]
    public void A_roof_hangs_upright_and_lies_upright_however_it_falls() =>
        Play.EmptySite(game =>
        {
            HwBuildingBlocksBase roof = ReadyWith(game, HwBlockType.ROOF);
            Transform model = roof.NormalBlockHelper.Transform;
            // In the clamp the block itself hangs upside down, at -1, and its model is turned the
            // other way to look upright. The later checks therefore read the model.
            Assert.Equal((-1, 1), (MathF.Round(roof.Transform.Up.Y), MathF.Round(model.Up.Y)));

            Vector2 below = game.Clamp.Transform.Position.XZ;
            game.UseTool();
            // Checked at once after the release, so the model may not flip even for a moment as
            // the block lets go.
            Assert.Equal(1, model.Up.Y, tolerance: 0.01);
            game.Wait(2);
            Assert.True(Vector2.Distance(below, roof.Transform.Position.XZ) < 1 && roof.Transform.Position.Y < 2);

            // Starts the fall on its side and then on its head. From either, the model must stand
            // upright within two seconds.
            foreach (float lean in (float[])[90, 180])
            {
                (roof.Transform.Position, roof.Transform.Rotation) = (below.AtHeight(2), Quaternion.Euler(lean, 0, 0));
                game.Wait(2);
                Assert.Equal(1, model.Up.Y, tolerance: 0.01);
            }
        });

    [Fact]
    public void A_big_roof_is_neither_highlighted_nor_taken_and_the_button_comes_back() =>
        Play.EmptySite(game =>
        {
            // Four roofs on a square of two by two tiles join into one big roof, which is why the
            // stack reads WC at the end and no longer WR.
            game.Stack(2, 5, "WR").Stack(3, 5, "WR").Stack(2, 4, "WR").Stack(3, 4, "WR");
            game.Choose(HwVehicleType.Crane).PutAt(new(0, 17.5f), yaw: 180).Wait(1.2f);
            // The clamp does touch the roof, so an empty clamp later means a refusal and not a
            // miss.
            Assert.NotNull(game.Clamp.CurrentHitCollider);
            int returns = 0;
            // A grab that takes nothing must still raise this event, since it is what gives the
            // button back.
            game.Crane.OnEnableGrabDrop += () => returns++;

            game.UseTool().WorkClamp().WorkClamp();

            Assert.Equal(2, returns);
            Assert.Null(game.Clamp.GrabbedObject);
            Assert.Equal("WC", game.StackOn(2, 5));
        });

    [Fact]
    public void The_prompt_line_shows_only_while_the_crane_is_chosen_and_stands() =>
        Play.EmptySite(game =>
        {
            bool Shows() => game.Crane.VehicleParticleHelper.GetParticleObject(Vehicle_Crane_PromptLine)!.IsPlaying;
            App SetOff() => game.Press(game.PixelBeside(new(20, 0))).Wait(0.6f);

            game.Choose(HwVehicleType.Crane).PutAt(Stand, yaw: 90);
            Assert.True(Shows());
            SetOff();
            Assert.False(Shows());
            // The line has to return within 0.8 s of the release, which includes the time the
            // crane needs to roll out.
            game.Release().WaitUntil(Shows, seconds: 0.8f);

            // The crane is released on the move and left before it has come to rest. Its stopping
            // afterwards must not light the line again.
            SetOff().Release();
            Assert.True(game.Truck.TrySetVehicleActive());
            game.Settle();
            Assert.False(Shows());
        });

    [Fact]
    public void A_crane_destroyed_in_mid_grab_leaves_no_call_behind() =>
        Play.EmptySite(game =>
        {
            HwVehicleController driving = game.Choose(HwVehicleType.Crane)
                .PutAt(Stand, yaw: 180)
                .Crane.VehicleController;
            game.SpawnBlock(game.Clamp.Transform.Position with { Y = 1 })
                .BlockTransformHelper.ScaleToHalfSizeInstantly();
            game.Step(5).UseTool();
            // The freeze proves that the grab has begun, without which the rest would show
            // nothing.
            Assert.True(driving.MovementFrozen);

            game.Crane.ArmHelper.Object.DestroyNow();
            game.Wait(1);

            // A finished grab would lift the freeze. That it remains a second later shows that no
            // delayed call outlived the arm.
            Assert.True(driving.MovementFrozen);
        });

    [Fact]
    public void An_arm_turned_by_itself_while_a_finger_drives_a_frozen_crane_keeps_the_heading_it_turned_to() =>
        Play.EmptySite(game =>
        {
            game.Choose(HwVehicleType.Crane).PutAt(Stand, yaw: 180);
            Transform arm = game.Crane.ArmHelper.Transform;
            Vector2 ahead = game.PixelBeside(new(0, -20));
            InputFeed.FingerDown(3, ahead);
            // The finger must really be driving before the freeze, or there would be no steering
            // to compete with the arm's turn.
            game.WaitUntil(() => game.Crane.VehicleController.IsFollowingAgent);

            // As a stunt, a machine or the tutorial holds it while the finger stays down, and the arm turns round.
            game.Crane.VehicleController.FreezeMovement();
            game.Crane.RotateArmToBackwardDirection();
            game.Wait(1);
            InputFeed.FingerUp(3, ahead);

            // The angle is relative to the vehicle, so 180 is straight back. Neither the held
            // finger nor its lift may have pulled the arm forward again.
            Near.Equal(180, arm.LocalEulerAngles.Y, within: 0.5f);
        });

    [Fact]
    public void A_block_grabbed_with_a_second_finger_while_the_first_drives_keeps_the_arm_swung_to_it() =>
        Play.EmptySite(game =>
        {
            game.Choose(HwVehicleType.Crane).PutAt(Stand, waitForView: true);
            Transform arm = game.Crane.ArmHelper.Transform;

            // Ahead of the clamp and a little to the right, so that the grab has to swing the arm.
            game.SpawnBlock(game.Clamp.Transform.Position with { Y = 1 } + new Vector3(1.5f, 0, 5))
                .BlockTransformHelper.ScaleToHalfSizeInstantly();
            game.Step(5);
            Vector2 ahead = game.PixelBeside(new(0, 20));
            InputFeed.FingerDown(3, ahead);
            // The crane drives itself up to the block, and the tool is tapped only when the clamp
            // has found it.
            game.WaitUntil(() => game.Clamp.HitGrabableObject is not null);
            Vector2 tool = game.Element("Tool").ScreenCentre;
            InputFeed.FingerDown(4, tool);
            game.Step();
            InputFeed.FingerUp(4, tool);

            // The grab freezes the crane. Five more frames of driving after the thaw give the
            // steering its chance to straighten the arm.
            game.WaitUntil(() => !game.Crane.VehicleController.MovementFrozen, seconds: 2).Step(5);
            Assert.NotNull(game.Clamp.GrabbedObject);
            Assert.True(game.Crane.VehicleController.IsFollowingAgent);
            // Zero would mean that driving had straightened the arm. The block lay 1.5 to the
            // right, which from the arm's pivot is a few degrees.
            Assert.InRange(arm.LocalEulerAngles.Y, 3, 10);
            InputFeed.FingerUp(3, ahead);
        });

    /// <summary>Has the crane pick up a new block from beside it.</summary>
    private static HwBuildingBlocksBase ReadyWith(App game, HwBlockType type)
    {
        HwBuildingBlocksBase block = game.SpawnBlock(new(8, 1, 24), type);
        // The tests halve a new block's size before the crane takes it, as here.
        block.BlockTransformHelper.ScaleToHalfSizeInstantly();
        game.Choose(HwVehicleType.Crane).PutAt(Stand, yaw: 180).Grab(block);
        return block;
    }

    /// <summary>
    /// Frame alone means the block may go here, both signs that it is refused, and neither that the
    /// tile is not being pointed at.
    /// </summary>
    private static (bool Frame, bool Ban) Marks(HwTile tile) =>
        (
            tile.BaseTile.TileParticlePlayer.GetParticleObject(Block_Wall_Square_Highlight)!.IsPlaying,
            tile.BaseTile.TileParticlePlayer.GetParticleObject(Block_Square_Ban)!.IsPlaying
        );
}
