namespace Haulworks.Game;

/// <summary>The game's layers. Each also serves as the mask of that one layer.</summary>
public static class HWLayer
{
    public static readonly Layer Default = Layer.Default;

    /// <summary>The ground.</summary>
    public static readonly Layer Map = Layer.Named(nameof(Map));

    public static readonly Layer GeneralTrigger = Layer.Named(nameof(GeneralTrigger));

    /// <summary>The boxes by which the crane finds what it can grab.</summary>
    public static readonly Layer RaycastCollider = Layer.Named(nameof(RaycastCollider));

    public static readonly Layer Obstacle = Layer.Named(nameof(Obstacle));
    public static readonly Layer Collidible = Layer.Named(nameof(Collidible));

    /// <summary>What a finger hits to choose a vehicle or to drive it.</summary>
    public static readonly Layer VehicleTouch = Layer.Named(nameof(VehicleTouch));

    /// <summary>The triggers of vehicles and of their wrecking tools.</summary>
    public static readonly Layer VehicleTriggerCol = Layer.Named(nameof(VehicleTriggerCol));

    public static readonly Layer BlockTriggerCol = Layer.Named(nameof(BlockTriggerCol));
    public static readonly Layer AnimalTriggerCol = Layer.Named(nameof(AnimalTriggerCol));
    public static readonly Layer BrokenPiece = Layer.Named(nameof(BrokenPiece));
    public static readonly Layer VacuumableObject = Layer.Named(nameof(VacuumableObject));

    /// <summary>The vehicles' solid bodies.</summary>
    public static readonly Layer TruckCollidible = Layer.Named(nameof(TruckCollidible));

    public static readonly Layer TankBullet = Layer.Named(nameof(TankBullet));

    /// <summary>What a map's thumbnail leaves out.</summary>
    public static readonly Layer IgnoreCaptureCamera = Layer.Named(nameof(IgnoreCaptureCamera));

    public static void SetLayer(SceneObject go, Layer layer) => go.Layer = layer;

    /// <summary>Also reaches inactive objects.</summary>
    public static void SetLayerRecursively(SceneObject go, Layer layer)
    {
        foreach (SceneObject part in go.Tree())
            SetLayer(part, layer);
    }
}
