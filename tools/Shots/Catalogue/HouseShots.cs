/*
 * Takes pictures of the house in three states: wrecked, marked with building hints, and filled
 * with a mix of blocks. For the last two, Prepare writes the map's save file, with no tiles for
 * the hints and with the text from MixedHouse for the full house, so the state comes in by the
 * game's own loading. The full house is seen through a camera of its own on a turning pivot, the
 * others through the game's view.
 */
using Haulworks.Game;

namespace Haulworks.Tools;

internal sealed class HouseShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("house", HwSceneNames.GameScene, Demolition),
            new("house-hints", HwSceneNames.GameScene, Hints)
            {
                Prepare = (host, _) => SafeFile.Write($"{host.DataFolder}/SaveData/Map_01", Saves.Of()),
            },
            new("house-full", HwSceneNames.GameScene, AllSides)
            {
                Prepare = (host, _) => SafeFile.Write($"{host.DataFolder}/SaveData/Map_01", MixedHouse()),
            },
        ];

    /// <summary>
    /// A house that fills the grid, of every shape and material side by side, with gaps in its walls and roofs, seen
    /// close from each side at the game camera's tilt, and in the painted sunlight of the high tier.
    /// </summary>
    private static void AllSides(App game, Action<string> snap)
    {
        var lens = new Camera
        {
            Depth = 1000,
            Background = Palette.Sky,
            Near = 10,
        };
        SceneObject pivot = new SceneObject("Close-up").Placed(new(0, 8, 0));
        // The lens hangs 52 units back from a tilted child of the pivot, so turning the pivot
        // alone carries it round the house at the same distance and tilt, aimed at a point 8 units
        // up.
        pivot.AddChild("Tilt", turn: new(CameraRig.Tilt, 0, 0)).AddChild("Lens", at: Vector3.Back * 52).Add(lens);
        pivot.Spawn();
        game.Settle().Wait(seconds: 1);
        foreach ((string side, float yaw) in new[] { ("south", 0f), ("west", 90), ("north", 180), ("east", 270) })
        {
            pivot.Transform.Rotation = Quaternion.Euler(0, yaw, 0);
            // One step lets the new rotation take effect before the picture.
            game.Step();
            snap($"-{side}");
        }
    }

    /// <summary>
    /// Builds the save text by arithmetic on row, line and level, with no chance in it, so the same
    /// house comes out on every run and pictures can be compared.
    /// </summary>
    private static string MixedHouse()
    {
        const int Rows = 6;
        // Four of the six entries are 1, so that shape prevails, with a single 0 and a single 2
        // mixed in.
        int[] shapes = [1, 0, 1, 2, 1, 1];
        return Saves.Of([
            .. Enumerable
                .Range(0, Rows * Rows)
                .Select(tile => (Row: tile / Rows, Line: tile % Rows))
                .Select(tile =>
                {
                    // Lower stacks here and there, so that inner sides and lids show.
                    int height = ((tile.Row * 7 + tile.Line * 3) % 11) switch
                    {
                        0 => 1,
                        1 or 2 => 2,
                        3 => 0,
                        _ => 4,
                    };
                    return Saves.Tile(
                        tile.Row,
                        tile.Line,
                        [
                            .. Enumerable
                                .Range(0, height)
                                .Select(level =>
                                    Saves.Block(
                                        Saves.Slot(tile.Row, tile.Line, level),
                                        shape: shapes[(tile.Row + 2 * tile.Line + level) % shapes.Length],
                                        material: (tile.Row + tile.Line + level) % 3,
                                        red: (tile.Row + level) % 2
                                    )
                                ),
                            .. height == 4
                                ?
                                [
                                    Saves.Block(
                                        Saves.Slot(tile.Row, tile.Line, 4),
                                        type: 1,
                                        shape: (tile.Row + tile.Line) % 3
                                    ),
                                ]
                                : Array.Empty<string>(),
                        ]
                    );
                }),
        ]);
    }

    private static void Demolition(App game, Action<string> snap)
    {
        game.Settle().Wait(seconds: 1);
        snap("-far");
        game.PutAt(new(-6, -13), yaw: 60).Wait(seconds: 2.5f);
        snap("");
        game.WreckAll();
        // The waits add up: the pictures fall 0.1, 0.25, 0.45, 0.75, 1.25, 2.75 and 10.75 seconds
        // after the wrecking, close together at first and then further apart.
        foreach ((int step, float seconds) in new[] { 0.1f, 0.15f, 0.2f, 0.3f, 0.5f, 1.5f, 8 }.Index())
        {
            game.Wait(seconds);
            snap($"-burst-{step}");
        }
    }

    private static void Hints(App game, Action<string> snap)
    {
        game.Settle().PutAt(new(-6, -15), yaw: 60).Wait(seconds: 3.5f);
        snap("-ghost");

        game.Stack(1, 2, "WWR").Stack(4, 2, "W");
        HwGridManager.Instance!.ParticleHelper.ShowConstructionHint();
        game.SpawnBlock(new(8, 2, -16), material: HwBlockMaterial.WOOD).ObjectParticlePlayer!.Play();
        Mark(game.Tile(4, 2), Color.White);
        // Mark hands back the tile's particle player, so the ban plays on the same one as the red
        // highlight. Level 3 is the next above the three pieces stacked on this tile.
        Mark(game.Tile(1, 2), Color.Red).Play(HwParticleEnum.Block_Square_Ban, Saves.Slot(1, 2, 3));
        HwParticleEnum[] roofs =
        [
            HwParticleEnum.Block_Roof_Round_Highlight,
            HwParticleEnum.Block_Roof_Square_Highlight,
            HwParticleEnum.Block_Roof_Triangle_Highlight,
        ];
        foreach ((int column, HwParticleEnum roof) in roofs.Index())
        {
            HwTile tile = game.Tile(column + 2, 4);
            HwGridManager.TryGetEmptySlotPositionOnTile(out Vector3 slot, tile);
            tile.BaseTile.TileParticlePlayer.Play(roof, slot);
        }
        game.Wait(seconds: 1);
        snap("-marks");
    }

    private static HwParticlePlayer Mark(HwTile tile, Color colour)
    {
        HwGridManager.TryGetEmptySlotPositionOnTile(out Vector3 slot, tile);
        tile.BaseTile.TileParticlePlayer.Play(HwParticleEnum.Block_Wall_Square_Highlight, slot, colour: colour);
        return tile.BaseTile.TileParticlePlayer;
    }
}
