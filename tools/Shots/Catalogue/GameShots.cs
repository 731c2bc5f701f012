using Haulworks.Game;

namespace Haulworks.Tools;

internal sealed class GameShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("game", HwSceneNames.GameScene, StartAndDrive),
            new("game-panel", HwSceneNames.GameScene, EveryPanel),
            new("game-close", HwSceneNames.GameScene, EveryVehicleClose),
        ];

    private static void StartAndDrive(App game, Action<string> snap)
    {
        game.Settle();
        snap("-start");
        game.Wait(seconds: 4);
        snap("-settled");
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

    /// <summary>Each vehicle with its driver, and from the side in two frames of a drive each way, to see what turns.</summary>
    private static void EveryVehicleClose(App game, Action<string> snap)
    {
        var lens = new Camera
        {
            Depth = 1000,
            FieldOfView = 26,
            Background = Palette.Sky,
        };
        new SceneObject("Close-up").Hidden().With(lens).Spawn();
        game.Settle();
        foreach (HwVehicleType type in HwVehiclesManager.Instance!.Vehicles.Select(each => each.GetVehicleType))
        {
            Vector2 parked = game.Choose(type).Driven.Transform.Position.XZ;
            game.PutAt(new(40, -97), yaw: 90);
            Snap("", from: new(17, 11, -17));
            foreach ((string way, float ahead) in new[] { ("reverse", -8f), ("forward", 20) })
            {
                game.Press(game.PixelBeside(new(ahead, 0))).Wait(seconds: 0.8f);
                for (int frame = 1; frame <= 2; frame++, game.Step())
                    Snap($"-{way}-{frame}", from: new(0, 14, -22));
                game.Release().ComeToRest();
            }
            game.PutAt(parked);

            void Snap(string suffix, Vector3 from)
            {
                Vector3 middle = game.Driven.Transform.Position + Vector3.Up * 2.5f;
                lens.Transform.Position = middle + from;
                lens.Transform.LookAt(middle);
                lens.Object.Active = true;
                snap($"-{type}{suffix}");
                lens.Object.Active = false;
            }
        }
    }
}
