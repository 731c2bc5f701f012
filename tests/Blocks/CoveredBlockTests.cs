using Haulworks.Game;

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
            List<HwBuildingBlocksBase> middle = game.Tile(2, 2).AttachBlockList;
            Assert.Equal([false, false, true], middle.Select(Drawn));
            Assert.True(Drawn(game.Tile(1, 2).AttachBlockList[1]));

            HwBuildingBlocksBase top = middle[2];
            Assert.True(top.TryRemoveCurrentBlock());
            game.Step();
            Assert.Equal([false, true], middle.Select(Drawn));
            Assert.True(Drawn(top));

            game.Wreck(Saves.Slot(2, 2, 0));
            Assert.NotEmpty(game.Rubble);
            Assert.All(game.Rubble, chunk => Assert.True(Drawn(chunk), $"{chunk.Object.Name} is not drawn"));
        });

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
