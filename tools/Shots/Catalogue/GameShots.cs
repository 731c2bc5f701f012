using Haulworks.Game;

namespace Haulworks.Tools;

internal sealed class GameShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("game", HwSceneNames.GameScene, StartAndDrive), new("game-panel", HwSceneNames.GameScene, EveryPanel)];

    private static void StartAndDrive(App game, Action<string> snap)
    {
        game.Settle();
        snap("-start");
        game.OpenDrawer().Wait(seconds: 0.2f);
        snap("-drawer");
        game.Choose(HwVehicleType.Crane).Press(game.PixelBeside(new(22, 8))).Wait(seconds: 1.6f);
        snap("-driving");

        game.Release().PutAt(new(0, -16));
        game.Wait(seconds: 2).Press(game.Element("RotateLeft")).Wait(seconds: 0.4f);
        snap("-turning");
    }

    private static void EveryPanel(App game, Action<string> snap)
    {
        game.Settle();
        foreach (HwVehicle vehicle in HwVehiclesManager.Instance!.Vehicles)
        {
            game.Choose(vehicle.GetVehicleType).UseTool().Wait(seconds: 0.6f);
            snap($"-{vehicle.GetVehicleType}");
        }
    }
}
