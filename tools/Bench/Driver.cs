using Haulworks.Game;
using QFCommon;

namespace Haulworks.Tools;

/// <summary>Drives the active vehicle round the ring road with a held pointer, as a child does.</summary>
internal sealed class Driver
{
    private const float RoadReach = 45;

    /// <summary>Far enough ahead to lie beyond a parked vehicle, near enough to stay in front of the camera.</summary>
    private const float Lead = 40;

    private static readonly Vector2[] Round =
    [
        new(RoadReach, 20),
        new(20, RoadReach),
        new(-20, RoadReach),
        new(-RoadReach, 20),
        new(-RoadReach, -20),
        new(-20, -RoadReach),
        new(20, -RoadReach),
        new(RoadReach, -20),
    ];

    private int next;
    private Vector2 pointer;
    private bool holding;

    public float Driven { get; private set; }

    private static HwVehicle Vehicle => HwVehiclesManager.Instance!.ActiveVehicle!;

    /// <summary>Puts the pointer where the vehicle is to go in the coming frame.</summary>
    public void Steer()
    {
        Vector2 here = Vehicle.Transform.Position.XZ;
        if (Vector2.Distance(here, Round[next]) < 8)
            next = (next + 1) % Round.Length;
        Vector2 way = Round[next] - here;

        if (!holding)
        {
            // The press goes to bare ground close by: one on another vehicle would choose that.
            InputFeed.MoveMouse(FreePixelAlong(here, way, nearest: 4));
            InputFeed.Press(Key.MouseLeft);
            holding = true;
            return;
        }
        InputFeed.MoveMouse(FreePixelAlong(here, way));
        Driven += Vehicle.VehicleController.GetCurrentSpeed() * Time.FrameLength;
    }

    public void Stop()
    {
        InputFeed.Release(Key.MouseLeft);
        holding = false;
    }

    private static LayerMask Touchable => Camera.Main.Object.Get<QFRaycastCamera>()?.mask ?? HWLayer.VehicleTouch;

    private static Vector2 PixelOf(Vector2 ground) => Camera.Main.WorldToScreenPoint(ground.AtHeight(0)).XY;

    /// <summary>
    /// The point ahead or, where something stands in the way of the pointer, the first free one beyond; the last
    /// pixel when there is none.
    /// </summary>
    private Vector2 FreePixelAlong(Vector2 from, Vector2 way, float nearest = Lead)
    {
        for (float reach = MathF.Min(way.Length(), nearest); reach < 2 * Lead; reach += 2)
        {
            Vector2 pixel = PixelOf(from + way.Normalized * reach);
            // The touch goes to whatever the camera's ray meets first, which may be a parked vehicle or an animal.
            Physics.Raycast(Camera.Main.ScreenPointToRay(pixel), out RayHit hit, mask: Touchable);
            if (hit.Collider?.Object.Get<HwVehicleMapTouchHelper>() is not null)
                return pointer = pixel;
        }
        return pointer;
    }
}
