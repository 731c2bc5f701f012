using Haulworks.Game;
using QFCommon;

namespace Haulworks.Content;

/// <summary>The seven vehicles at their starting places, the agent that leads them, and the surface that a finger drives on.</summary>
public static class Fleet
{
    public static HwVehiclesManager Build(WalkableArea drivable)
    {
        var root = new SceneObject("Vehicles");
        HwVehicle[] vehicles =
        [
            Park(BulldozerPrefab.Build(), MapLayout.Starts.Bulldozer),
            Park(CranePrefab.Build(), MapLayout.Starts.Crane),
            Park(DumpTruckPrefab.Build(), MapLayout.Starts.DumpTruck),
            Aimed(Park(WreckingBallPrefab.Build(), MapLayout.Starts.WreckingBall)),
            Aimed(Park(TankPrefab.Build(), MapLayout.Starts.Tank)),
            Aimed(Park(DrillPrefab.Build(), MapLayout.Starts.Drill)),
            Park(CleaningTruckPrefab.Build(), MapLayout.Starts.CleaningTruck),
        ];
        root.AddChild("Agent").With(Agent(drivable), new HwVehicleNavigationAgent());
        return root.Add(new HwVehiclesManager { vehicles = vehicles, vehicleMapTouchHelper = TouchSurface(root) });

        HwVehicle Park(HwVehicle vehicle, Spot spot)
        {
            root.AddChild(vehicle.Object.Placed(spot.Centre.AtHeight(VehicleRig.RootHeight), spot.Turn));
            return vehicle;
        }
    }

    /// <summary>An arm keeps its bearing on a drive. Pointed at the house, it hits before the child has found the lever.</summary>
    private static HwVehicle Aimed(HwVehicle vehicle)
    {
        Transform arm = vehicle.Object.RequireInChildren<HwVehicleArmHelper>().Transform;
        arm.LookAt(Vector3.Up * arm.Position.Y);
        return vehicle;
    }

    /// <summary>Faster than any vehicle from the first frame, or the vehicle would run it over.</summary>
    private static NavAgent Agent(WalkableArea drivable) =>
        new()
        {
            Area = drivable,
            Speed = 40,
            Acceleration = 10_000,
            AngularSpeed = 0,
            BaseOffset = VehicleRig.RootHeight,
            Enabled = false,
        };

    /// <summary>A unit slab that takes the size of the placement above it. Its top is level with the vehicles' roots.</summary>
    private static HwVehicleMapTouchHelper TouchSurface(SceneObject parent)
    {
        SceneObject wholeMap = parent.AddChild("Whole map");
        wholeMap.Transform.LocalScale = new(2 * MapLayout.Horizon, 1, 2 * MapLayout.Horizon);
        SceneObject surface = wholeMap.AddChild(new SceneObject("Touch surface") { Layer = HWLayer.VehicleTouch });
        surface.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * (VehicleRig.RootHeight - 0.5f) });
        return surface.Add(
            new HwVehicleMapTouchHelper
            {
                raycastReceiver = surface.Add(new QFRaycastReceiver()),
                mapColliderOptions =
                [
                    new(HwMapColliderTypes.Default, wholeMap.Transform),
                    new(HwMapColliderTypes.WreckingBallTutorial, Over(TutorialLayout.WreckingBallGround)),
                    new(HwMapColliderTypes.DumpTruckTutorial, Over(TutorialLayout.DumpTruckGround)),
                ],
            }
        );

        Transform Over(Plot plot)
        {
            Transform placement = parent.AddChild("Part of the map", plot.Position, plot.Turn).Transform;
            placement.LocalScale = plot.Size.AtHeight(1);
            return placement;
        }
    }
}
