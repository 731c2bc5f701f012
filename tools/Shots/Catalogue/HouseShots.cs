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
        ];

    private static void Demolition(App game, Action<string> snap)
    {
        game.Settle().Wait(seconds: 1);
        snap("-far");
        game.PutAt(new(-6, -13), yaw: 60).Wait(seconds: 2.5f);
        snap("");
        game.WreckAll();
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
