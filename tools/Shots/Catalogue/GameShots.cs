/*
 * Plays the game scene through four scripted tours and takes named pictures on the way: a start
 * and first drive, the vehicles with their tools in use, the vehicles close up, and the vehicles
 * at work around the site. A tour gets the running game and a snap callback, and the text it hands
 * to snap tells its pictures apart. The game is settled before a vehicle is chosen; after that a
 * tour poses, waits and snaps, so the lengths of the waits decide what a picture catches.
 */
using Haulworks.Game;

namespace Haulworks.Tools;

internal sealed class GameShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("game", HwSceneNames.GameScene, StartAndDrive),
            new("game-panel", HwSceneNames.GameScene, EveryPanel),
            new("game-close", HwSceneNames.GameScene, EveryVehicleClose),
            new("game-site", HwSceneNames.GameScene, EveryVehicleOnEverySide),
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

        // The press made for the driving picture is still held here, so it is let go before the
        // crane is moved and the next button is pressed.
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
        // Starts hidden because the local Snap switches this camera on just around a picture; the
        // drives in between run without it.
        new SceneObject("Close-up").Hidden().With(lens).Spawn();
        game.Settle();
        foreach (HwVehicleType type in HwVehiclesManager.Instance!.Vehicles.Select(each => each.GetVehicleType))
        {
            Vector2 parked = game.Choose(type).Driven.Transform.Position.XZ;
            game.PutAt(new(40, -97), yaw: 90);
            Snap("", from: new(17, 11, -17));
            // The offset runs along X, the way a vehicle at yaw 90 faces, so -8 is a point behind
            // it and 20 a point ahead.
            foreach ((string way, float ahead) in new[] { ("reverse", -8f), ("forward", 20) })
            {
                game.Press(game.PixelBeside(new(ahead, 0))).Wait(seconds: 0.8f);
                // The game steps after the picture, so the second frame is one step later than the
                // first and whatever turns differs between the two.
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

    /// <summary>
    /// Each vehicle at work on each side of the building area, and the crane carrying a roof to that side of the house
    /// and reaching out, to see that what it works on shows clear of the buttons.
    /// </summary>
    private static void EveryVehicleOnEverySide(App game, Action<string> snap)
    {
        game.Settle();
        foreach ((string side, Vector2 stand, float yaw, int row, int line) in SiteSide.All)
        {
            foreach (HwVehicleType type in HwVehiclesManager.Instance!.Vehicles.Select(each => each.GetVehicleType))
            {
                // Read afresh on each side: the crane ends a side at (-40, -30), so from the
                // second side on that is the place it goes back to.
                Vector2 parked = game.Choose(type).Driven.Transform.Position.XZ;
                game.PutAt(stand, yaw).Wait(seconds: 2.5f).UseTool().Wait(seconds: 0.6f);
                snap($"-{side}-{type}");
                game.Wait(seconds: 2).PutAt(parked);
            }

            // The roof stays in the clamp for both crane pictures. The clamp is worked again only
            // at the end of the side, away from the house, so that the crane comes to the next
            // side without a load.
            game.Choose(HwVehicleType.Crane).PutAt(stand, yaw).Wait(seconds: 1).CarryRoofOver(row, line);
            game.Wait(seconds: 2.5f);
            snap($"-{side}-crane-over");
            game.HoldLever(1, seconds: 1.5f).Wait(seconds: 2.5f);
            snap($"-{side}-crane-out");
            // Out of the way of the next side.
            game.PutAt(new(-40, -30)).Wait(seconds: 1).WorkClamp();
        }
    }
}
