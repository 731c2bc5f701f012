/*
 * Checks that pieces of a building which neighbours cover are left out of the draw list, and that
 * they return once the neighbour is lifted or broken. Each test starts from an empty site, places
 * blocks with Stack or Drop, and waits half a second for them to grow, since a growing block
 * covers nothing. Hidden and Drawn then compare the blocks' renderers with a freshly composed draw
 * list. After lifting a block, the tests step the game before they look again.
 */
using Haulworks.Game;
using static Haulworks.Game.HwBlockShape;
using static Haulworks.Game.NeighbourDirectionEnum;

namespace Haulworks.Tests;

public sealed class CoveredBlockTests
{
    [Fact]
    public void A_wall_covered_on_every_side_is_left_out_of_the_picture_until_it_is_uncovered_or_breaks() =>
        Play.EmptySite(game =>
        {
            // A cross of stacks three walls high: the middle one's two lower walls have walls on every side.
            foreach ((int row, int line) in (ReadOnlySpan<(int, int)>)[(2, 2), (1, 2), (3, 2), (2, 1), (2, 3)])
                game.Stack(row, line, "WWW");

            // A block covers nothing while it grows into its slot.
            game.Wait(0.5f);
            List<HwBuildingBlocksBase> middle = game.Tile(2, 2).AttachBlockList;
            // The list runs from the bottom up. The top wall has neighbours on four sides too, but
            // its open lid keeps it in the picture.
            Assert.Equal([false, false, true], middle.Select(Drawn));
            // The stack at (1, 2) has walls on one side only, so its middle wall must still be
            // drawn.
            Assert.True(Drawn(game.Tile(1, 2).AttachBlockList[1]));

            HwBuildingBlocksBase top = middle[2];
            Assert.True(top.TryRemoveCurrentBlock());
            game.Step();
            // The same list now holds two walls. The upper one has lost its lid's cover and shows,
            // while the lowest is still enclosed.
            Assert.Equal([false, true], middle.Select(Drawn));
            Assert.True(Drawn(top));

            // Slot (2, 2, 0) is the point (-2, 2, -2), the middle of the lowest wall. That wall
            // was hidden whole until now, so its chunks would be missing if breaking did not bring
            // them back.
            game.Wreck(Saves.Slot(2, 2, 0));
            Assert.NotEmpty(game.Rubble);
            Assert.All(game.Rubble, chunk => Assert.True(Drawn(chunk), $"{chunk.Object.Name} is not drawn"));
        });

    [Fact]
    public void A_side_that_a_wall_beside_covers_is_left_out_with_its_decoration_until_that_wall_goes() =>
        Play.EmptySite(game =>
        {
            HwBuildingBlocksBase lower = Drop(game, 2, 2);
            game.Wait(0.5f);

            // Walls from a machine come small, and cover nothing while they grow into their slots.
            HwBuildingBlocksBase front = Drop(game, 2, 3);
            HwBuildingBlocksBase upper = Drop(game, 2, 2, small: true);
            HwBuildingBlocksBase right = Drop(game, 3, 2, small: true);
            // Front is not checked here, because that wall was dropped at full size and only the
            // two small ones are sure to be still growing.
            Assert.True(Drawn(Part(lower, Top)) && Drawn(Part(lower, Right)));
            game.Wait(0.5f);
            // Two blocks that touch hide the sides that face each other: one row further on is
            // Right, one line further on is Front. The upper wall has nothing beside or above it,
            // so it hides nothing.
            Assert.Equal([Top, Right, Front], Hidden(lower));
            Assert.Equal([Left], Hidden(right));
            Assert.Equal([Back], Hidden(front));
            Assert.Empty(Hidden(upper));

            // A saved house hangs decorations on any side.
            HwBuildingBlockDecorationHelper decorations = lower.BlockDecorationHelper!;
            // Hung on the side that is covered at this moment, so the decoration has to vanish
            // with it and come back with it below.
            decorations.ResetDecorationFromSaveData(HwDecorationTypeEnum.Window_0, Right);
            Assert.False(Drawn(decorations.OccupiedPoint!.Decoration!));

            Assert.True(right.TryRemoveCurrentBlock());
            game.Step();
            Assert.True(Drawn(Part(lower, Right)), "the lifted wall's neighbour lacks its side");
            Assert.True(Drawn(decorations.OccupiedPoint!.Decoration!));
            Assert.True(Drawn(Part(right, Left)), "the lifted wall lacks its side");

            // Breaks the upper wall, at level 1. With the right wall already lifted, only the
            // front wall still covers a side of the lower one.
            game.Wreck(Saves.Slot(2, 2, 1));
            Assert.Equal([Back], Hidden(front));
            Assert.Equal([Front], Hidden(lower));
            Assert.True(Drawn(Part(lower, Top)), "the broken wall's lid stays hidden");

            game.Wreck(Saves.Slot(2, 3, 0));
            Assert.Empty(Hidden(lower));
        });

    /// <summary>
    /// A triangle is flat at its back only, as far as these rows go: in front of a square it covers
    /// the square's side, but behind it or to its right it does not. The lids differ by outline: a
    /// square covers a round lid, while a round block leaves a square's corners open.
    /// </summary>
    [Theory]
    [InlineData(SQUARE, Right, SQUARE, true)]
    [InlineData(SQUARE, Right, ROUND, false)]
    [InlineData(SQUARE, Right, TRIANGLE, false)]
    [InlineData(SQUARE, Front, TRIANGLE, true)]
    [InlineData(SQUARE, Back, TRIANGLE, false)]
    [InlineData(TRIANGLE, Back, SQUARE, true)]
    [InlineData(TRIANGLE, Back, TRIANGLE, false)]
    [InlineData(SQUARE, Top, ROUND, false)]
    [InlineData(ROUND, Top, SQUARE, true)]
    [InlineData(ROUND, Top, ROUND, true)]
    [InlineData(TRIANGLE, Top, ROUND, false)]
    public void Only_a_neighbour_that_lies_flat_against_a_side_covers_it(
        HwBlockShape shape,
        NeighbourDirectionEnum side,
        HwBlockShape neighbour,
        bool covered
    ) =>
        Play.EmptySite(game =>
        {
            // Top falls to the last case, where the neighbour lands on the wall's own tile and so
            // on top of it. A row for Left would need a case of its own.
            HwBuildingBlocksBase wall = Drop(game, 2, 2, shape);
            (int row, int line) = side switch
            {
                Right => (3, 2),
                Front => (2, 3),
                Back => (2, 1),
                _ => (2, 2),
            };
            Drop(game, row, line, neighbour);
            game.Wait(0.5f);
            // Asks both the cover's own answer and the picture, so that a right answer which never
            // reaches the draw list still fails.
            Assert.Equal(covered, wall.Cover.IsCovered(side));
            Assert.Equal(covered, !Drawn(Part(wall, side)));
        });

    [Fact]
    public void A_roof_covers_the_lid_of_the_wall_beneath_it_and_walls_all_round_and_a_roof_hide_a_wall_whole() =>
        Play.EmptySite(game =>
        {
            foreach ((int row, int line) in (ReadOnlySpan<(int, int)>)[(1, 2), (3, 2), (2, 1), (2, 3)])
                game.Stack(row, line, "W");
            game.Stack(2, 2, "WR").Wait(0.5f);
            HwBuildingBlocksBase middle = game.Tile(2, 2).AttachBlockList[0];
            Assert.False(Drawn(middle));

            Assert.True(game.Tile(1, 2).AttachBlockList[0].TryRemoveCurrentBlock());
            game.Step();
            // Row 1 lies to the left of row 2, so Left alone is open again. The expected sides
            // stand in the enum's order, as Hidden sorts them.
            Assert.Equal([Top, Right, Front, Back], Hidden(middle));
        });

    [Fact]
    public void Every_piece_of_a_painted_wall_on_the_building_takes_the_paint() =>
        Play.EmptySite(game =>
        {
            HwBuildingBlocksBase painted = Drop(game, 2, 2, paint: Palette.Azure);
            HwBuildingBlocksBase beside = Drop(game, 3, 2);
            game.Wait(0.5f);
            // Painted while its left side is covered by the other wall, so the paint must also
            // reach a piece that is not being drawn.
            beside.BlockRenderHelper.SetBlockColour(Palette.Clover);
            Assert.True(beside.TryRemoveCurrentBlock());
            game.Step();

            DrawItem[] items = [.. DrawList.Compose().SelectMany(pass => pass.Items)];
            List<MeshRenderer> pieces = painted.DestrutibleBlockHelper.Object.GetAllInChildren<MeshRenderer>();
            // Makes sure that the separate side pieces are among those found, as the check on all
            // of them would pass on an empty list.
            Assert.Contains(pieces, piece => piece.Object.Name == nameof(Right));
            Assert.All(
                pieces.Where(piece => piece.Object.GetInParents<HwDestructibleChunk>() is null),
                piece =>
                {
                    Assert.Contains(items, item => item.Mesh == piece.Mesh && item.Material == piece.Material);
                    Assert.Equal(Palette.Azure, piece.Material.GetColor(MaterialValue.Tint));
                }
            );
            Assert.All(
                beside.DestrutibleBlockHelper.Object.GetAllInChildren<MeshRenderer>(),
                piece => Assert.Equal(Palette.Clover, piece.Material.GetColor(MaterialValue.Tint))
            );
        });

    /// <summary>Lets go of a new wall high above a tile, and gives it the time to take its slot.</summary>
    private static HwBuildingBlocksBase Drop(
        App game,
        int row,
        int line,
        HwBlockShape shape = SQUARE,
        Color? paint = null,
        bool small = false
    )
    {
        Assert.True(
            game.Factory.TrySpawnBlock(
                HwBlockType.WALL,
                HwBlockMaterial.WOOD,
                shape,
                paint ?? Color.Black,
                game.Tile(row, line).Position + Vector3.Up * 26,
                out HwBuildingBlocksBase? block
            )
        );
        // Has to come before the steps below, in which the block takes its slot.
        if (small)
            block.BlockTransformHelper.ScaleToHalfSizeInstantly();
        game.Step(2);
        // Fails here, and not in a later check on covering, if the block did not settle on the
        // tile.
        Assert.Contains(block, game.Tile(row, line).AttachBlockList);
        return block;
    }

    /// <summary>
    /// Throws if the block has no coverable part on that side.
    /// </summary>
    private static HwCoverablePart Part(HwBuildingBlocksBase block, NeighbourDirectionEnum side) =>
        block.Cover.CoverableParts.First(part => part.Side == side);

    /// <summary>The sides whose pieces are left out of the picture, in the order of the directions.</summary>
    private static NeighbourDirectionEnum[] Hidden(HwBuildingBlocksBase block) =>
        [.. block.Cover.CoverableParts.Where(part => !Drawn(part)).Select(part => part.Side).Distinct().Order()];

    /// <summary>
    /// True as soon as one renderer in the thing or its children is in the draw list, so false
    /// means that no piece of it shows. Mesh and world matrix must both match, because a mesh alone
    /// would not tell two blocks of the same shape apart.
    /// </summary>
    private static bool Drawn(Component thing)
    {
        DrawItem[] items = [.. DrawList.Compose().SelectMany(pass => pass.Items)];
        return thing
            .Object.GetAllInChildren<MeshRenderer>()
            .Any(renderer =>
                items.Any(item => item.Mesh == renderer.Mesh && item.World == renderer.Transform.LocalToWorld)
            );
    }
}
