using Haulworks.Game;

namespace Haulworks.Harness;

/// <summary>Plays the game scene as a child does, with the pointer. Each feature adds its own moves in a file like this.</summary>
public static class GamePlay
{
    /// <summary>How far the view may still move in a frame once it has settled, and how long that may take.</summary>
    private const float Settled = 2e-5f,
        SettlingTime = 5;

    extension(Play)
    {
        /// <summary>Plays the game scene from the moment at which its first vehicle is ready.</summary>
        public static void FreePlay(Action<App> script) =>
            Play.Scene(HwSceneNames.GameScene, game => script(game.Settle()));
    }

    extension(App game)
    {
        /// <summary>The active vehicle.</summary>
        public HwVehicle Driven => HwVehiclesManager.Instance!.ActiveVehicle!;

        public HwVehicle Vehicle(HwVehicleType type) => HwVehiclesManager.Instance!.GetVehicleOnMap(type)!;

        /// <summary>The screen pixel that shows a world point.</summary>
        public Vector2 PixelOf(Vector3 point) => Camera.Main.WorldToScreenPoint(point).XY;

        /// <summary>The pixel of the ground at an offset (x, z) from the active vehicle.</summary>
        public Vector2 PixelBeside(Vector2 offset) => game.PixelOf(game.Driven.Transform.Position + offset.AtHeight(0));

        /// <summary>Waits until the camera is on the active vehicle and its panel is in.</summary>
        public App Settle() =>
            game.WaitUntil(() =>
                    HwVehiclesManager.Instance is { ActiveVehicle: not null } fleet && fleet.CanChooseVehicle()
                )
                .Step();

        public App OpenDrawer()
        {
            HWUIVehicleSelectionPanel drawer = HwUIManager.Instance!.VehicleSelectionPanel;
            if (!game.WaitUntil(() => drawer is { IsShowing: true, IsMoving: false }).IsDrawerOpen)
                game.Click("Toggle");
            return game.WaitUntil(() => game.IsDrawerOpen);
        }

        public bool IsDrawerOpen => HwUIManager.Instance!.VehicleSelectionPanel is { IsOpened: true, IsMoving: false };

        /// <summary>Chooses a vehicle in the drawer, and waits until it is ready and the drawer is out of the way.</summary>
        public App Choose(HwVehicleType type)
        {
            if (game.Driven.GetVehicleType == type)
                return game;
            game.OpenDrawer().Click($"Choose {type}").Settle();
            HarnessException.Unless(
                game.Driven.GetVehicleType == type,
                $"Chose the {type}, but drives the {game.Driven.GetVehicleType}"
            );
            return game.Click("Toggle").WaitUntil(() => !HwUIManager.Instance!.VehicleSelectionPanel.IsOpened);
        }

        /// <summary>Presses the active vehicle's tool button.</summary>
        public App UseTool() => game.Click("Tool");

        /// <summary>Holds the lever fully to the left (-1) or right (1) for a time, and lets go.</summary>
        public App HoldLever(int side, float seconds) => game.PressLever(side).Wait(seconds).Release();

        public App PressLever(int side)
        {
            Rect lever = game.Element("Lever").RectTransform.ScreenRect;
            return game.Press(lever.Center + new Vector2(side * lever.Width * 0.45f, 0));
        }

        /// <summary>Keeps the pointer on a place (x, z), or on the way to it, until the vehicle is there.</summary>
        public App DriveTo(Vector2 place, float seconds = 30)
        {
            Vector2 Way() => place - game.Driven.Transform.Position.XZ;

            // The press goes to bare ground close by: one on another vehicle would choose that.
            game.Press(game.PixelBeside(game.Driven.Transform.Forward.XZ));
            game.WaitUntil(
                () =>
                {
                    InputFeed.MoveMouse(FreePixelAlong(game, Way()));
                    return Way().Length() < 1
                        || Way().Length() < 5 && game.Driven.VehicleController.GetCurrentSpeed() < 1;
                },
                seconds,
                what: $"{game.Driven.GetVehicleType} to reach {place}"
            );
            return game.Release().ComeToRest();
        }

        public App ComeToRest() => game.WaitUntil(() => game.Driven.VehicleController.GetCurrentSpeed() < 0.05f);

        /// <summary>
        /// Sets the active vehicle down elsewhere, to save a test the drive, and waits for the camera to arrive. Near the
        /// house the view slides after the vehicle for a while longer, to keep both in sight: a script that works the
        /// pointer on the view waits for that too.
        /// </summary>
        public App PutAt(Vector2 place, float yaw = 0, bool waitForView = false)
        {
            RigidBody body = game.Driven.VehicleRigidbody;
            (body.Position, body.Rotation) = (place.AtHeight(VehicleRig.RootHeight), Quaternion.Euler(0, yaw, 0));
            Transform pivot = HwCameraController.Instance!.PivotTransform;
            pivot.Position = place.AtHeight(pivot.Position.Y);
            game.Step(3);
            if (!waitForView)
                return game;
            // A crane's swaying load keeps the view moving a little, so it is waited for only so long.
            Transform eye = Camera.Main.Transform;
            Vector3 last = eye.Position;
            for (float waited = 0; waited < SettlingTime; waited += Time.FrameLength)
            {
                game.Step();
                if (Vector3.DistanceSquared(last, last = eye.Position) < Settled * Settled)
                    break;
            }
            return game;
        }
    }

    /// <summary>The end of a way or, where a parked vehicle hides that from the pointer, the first free point beyond.</summary>
    private static Vector2 FreePixelAlong(App game, Vector2 way)
    {
        // Far enough to lie beyond any obstacle, near enough to stay in front of the camera.
        const float Furthest = 60;
        for (float reach = MathF.Min(way.Length(), Furthest); ; reach += 2)
        {
            Vector2 pixel = game.PixelBeside(way.Normalized * reach);
            Physics.Raycast(Camera.Main.ScreenPointToRay(pixel), out RayHit hit, mask: HWLayer.VehicleTouch);
            if (reach > Furthest || hit.Collider?.Object.Get<HwVehicleMapTouchHelper>() is not null)
                return pixel;
        }
    }
}
