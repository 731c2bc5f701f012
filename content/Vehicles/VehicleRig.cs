namespace Haulworks.Content;

/// <summary>
/// A fresh vehicle model, not yet in a scene, and the places on it that behaviour is fitted to. It faces along z, and
/// has no bodies or colliders.
/// </summary>
public abstract class VehicleRig(Chassis chassis)
{
    /// <summary>How far above the ground a vehicle's root rides.</summary>
    public const float RootHeight = 0.6f;

    public SceneObject Root => chassis.Root;

    /// <summary>The player on the root. Its driving, idle and tool clips lie on separate layers.</summary>
    public required ClipPlayer Clips { get; init; }

    /// <summary>The box that stands on the ground round wheels and body, without arms and tools that reach out.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>The middle of that box, from the root.</summary>
    public Vector3 Centre => new(0, Size.Y / 2 - RootHeight, 0);

    /// <summary>The one material of every renderer that shows dirt.</summary>
    public Material SharedMaterial => chassis.SharedMaterial;

    /// <summary>The tracks' material, whose texture offset rolls them forward as its y grows; null on wheels.</summary>
    public Material? BeltMaterial => chassis.BeltMaterial;

    /// <summary>The top of the cushion, with room for a seated animal. Its one child is the driver.</summary>
    public required Transform Seat { get; init; }

    /// <summary>The mouth of the exhaust pipe, from the root.</summary>
    public required Vector3 Exhaust { get; init; }

    /// <summary>Where the left and the right side last touch the ground, from the root.</summary>
    public IReadOnlyList<Vector3> TrackPoints => chassis.TrackPoints;

    /// <summary>The upright pivot of an arm or turret, which no clip keys; null for a vehicle without one.</summary>
    public Transform? Arm { get; init; }
}
