using static Haulworks.Game.HWLayer;

namespace Haulworks.Content;

/// <summary>The layers that neither collide nor set off each other's triggers. All other pairs do.</summary>
public static class LayerMatrix
{
    /// <summary>What only other vehicles feel of a vehicle.</summary>
    public static readonly Layer Bumper = Layer.Named(nameof(Bumper));

    /// <summary>The triggers by which a block on the building feels vehicles and their tools.</summary>
    public static readonly Layer Building = Layer.Named(nameof(Building));

    /// <summary>Where a driver notices animals.</summary>
    public static readonly Layer DriverZone = Layer.Named(nameof(DriverZone));

    /// <summary>The space above the grid, where the crane's clamp works with blocks.</summary>
    public static readonly Layer GridSpace = Layer.Named(nameof(GridSpace));

    /// <summary>The area round the grid, which notices vehicles and the pieces of a heap that are still to be cleared.</summary>
    public static readonly Layer BuildingArea = Layer.Named(nameof(BuildingArea));

    public static void Apply()
    {
        Apart(LayerMask.All.Without(AnimalTriggerCol), DriverZone);
        Apart(LayerMask.All.Without(LayerMask.Of(DriverZone, TruckCollidible)), AnimalTriggerCol);
        Apart(LayerMask.All.Without(Bumper), Bumper);
        Apart(LayerMask.All.Without(VehicleTriggerCol), Building);

        // Each piece of a fallen house lies in both, and would be looked at again at every step that it moves.
        Apart(LayerMask.All.Without(GeneralTrigger), GridSpace);
        Apart(LayerMask.All.Without(LayerMask.Of(BrokenPiece, VehicleTriggerCol)), BuildingArea);

        // The bullet feels vehicles by their triggers. Swollen in its blast, it would shove their bodies about.
        Apart(LayerMask.Of(TruckCollidible, Map), TankBullet);

        // Only rays look at these.
        Apart(LayerMask.All, VehicleTouch, RaycastCollider);

        // Nothing waits to hear that it lies on the ground or beside the fence.
        Apart(LayerMask.Of(Map, Obstacle), GeneralTrigger, BlockTriggerCol, VacuumableObject);

        // Nor do the blocks of a house, or the pieces of a heap, need to hear of each other.
        Apart(
            LayerMask.Of(Collidible, BrokenPiece, BlockTriggerCol, VacuumableObject),
            BlockTriggerCol,
            VacuumableObject
        );
    }

    private static void Apart(LayerMask from, params ReadOnlySpan<Layer> layers)
    {
        foreach (Layer layer in layers)
            Physics.SetLayersMeet(layer, from, meet: false);
    }
}
