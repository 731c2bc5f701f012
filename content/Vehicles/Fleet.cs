using Haulworks.Game;
using QFCommon;

namespace Haulworks.Content;

/// <summary>The seven vehicles at their starting places, the agent that leads them, and the surface that a finger drives on.</summary>
public static class Fleet
{
    /// <summary>Every vehicle, in the order of their types: the order in which they are parked and their sounds made.</summary>
    public static IReadOnlyList<VehicleRecord> All { get; } =
    [
        BulldozerPrefab.Record,
        CranePrefab.Record,
        DumpTruckPrefab.Record,
        WreckingBallPrefab.Record,
        TankPrefab.Record,
        DrillPrefab.Record,
        CleaningTruckPrefab.Record,
    ];

    /// <summary>From the left of the drawer.</summary>
    public static IEnumerable<VehicleRecord> InTheDrawer => All.OrderBy(vehicle => vehicle.DrawerPlace);

    public static VehicleRecord Of(HwVehicleType type) => All.Single(vehicle => vehicle.Type == type);

    public static HwVehiclesManager Build(WalkableArea drivable)
    {
        var root = new SceneObject("Vehicles");
        HwVehicle[] vehicles = [.. All.Select(Park)];
        root.AddChild("Agent").With(Agent(drivable), new HwVehicleNavigationAgent());
        return root.Add(new HwVehiclesManager { vehicles = vehicles, vehicleMapTouchHelper = TouchSurface(root) });

        HwVehicle Park(VehicleRecord record)
        {
            HwVehicle vehicle = record.Build();
            root.AddChild(
                vehicle.Object.Placed(record.Start.Centre.AtHeight(VehicleRig.RootHeight), record.Start.Turn)
            );
            return record.ArmAimed ? Aimed(vehicle) : vehicle;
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
