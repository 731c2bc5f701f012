using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>The way of a scripted drive.</summary>
/// <param name="pathDuration">Seconds for the whole path.</param>
public sealed record HwTutorialAnimationAttributes(
    Transform[] pathTransforms,
    float pathDuration,
    PathShape pathType,
    PathFacing pathMode
);

/// <summary>The places and times of one step of the tutorial, and the spot that the child holds in it.</summary>
public class HwTutorialGameStateHelper : HwGameStateHelper
{
    /// <summary>Where the step's vehicle drives off to once the step is over.</summary>
    public Transform? vehicleMoveToPosition;
    public float moveToPositionSpeed = 3;

    /// <summary>Makes an object with a <see cref="HwVehicleForceMoveTrigger"/>.</summary>
    public Func<SceneObject>? moveTriggerTemplate;

    /// <summary>Where the spots to hold are put. Each is used once, front first.</summary>
    public List<Transform> vehicleMoveDestiantionList = [];
    public HwTutorialAnimationAttributes? animationAttribute;

    public float FireworkDuration { get; init; } = 3;

    /// <summary>The one spawned last, until it is destroyed.</summary>
    public HwVehicleForceMoveTrigger? VehicleMoveTrigger
    {
        get => field.OrNull();
        private set;
    }

    /// <param name="firstPosition">Goes before the path's own points.</param>
    public static Vector3[] GetAnimationPathVectors(
        HwTutorialAnimationAttributes attributes,
        Vector3? firstPosition = null
    )
    {
        IEnumerable<Vector3> points = attributes.pathTransforms.Select(point => point.Position);
        return [.. firstPosition is { } first ? points.Prepend(first) : points];
    }

    public HwTutorialAnimationAttributes GetDefaultAnimationPathVectors(out Vector3[] path)
    {
        path = GetAnimationPathVectors(
            animationAttribute ?? throw new InvalidOperationException($"{this} has no path.")
        );
        return animationAttribute;
    }

    public Transform? GetVehicleMoveToTarget() => vehicleMoveToPosition;

    public float MoveToPositionSpeed() => moveToPositionSpeed;

    public virtual void OnFinishState() { }

    /// <param name="parent">What it is put on; with none, the next destination.</param>
    /// <param name="adjustRotation">Whether the vehicle ends turned as the spot is.</param>
    public bool TrySpawnAndInitliseMoveTrigger(
        [NotNullWhen(true)] out SceneObject? triggerObject,
        Transform? parent,
        HwVehicle vehicle,
        bool adjustRotation,
        bool isLocalIdentityRotate
    )
    {
        if (
            !TrySpawnMoveTriggerTemplate(
                parent ?? GetNewDestinationTransform(),
                isLocalIdentityRotate,
                out triggerObject
            )
        )
            return false;
        InitialiseVehicleMoveTrigger(triggerObject, vehicle, adjustRotation);
        return true;
    }

    public void DestroyCurrentForceMoveTrigger() => VehicleMoveTrigger?.Object.Destroy();

    private Transform? GetNewDestinationTransform()
    {
        if (vehicleMoveDestiantionList is not [var next, ..])
            return null;
        vehicleMoveDestiantionList.RemoveAt(0);
        return next;
    }

    private bool TrySpawnMoveTriggerTemplate(
        Transform? parent,
        bool isLocalIdentityRotate,
        [NotNullWhen(true)] out SceneObject? triggerObject
    )
    {
        triggerObject = parent is null ? null : moveTriggerTemplate?.Invoke().Placed(at: Vector3.Zero).Spawn(parent);
        if (!isLocalIdentityRotate)
            triggerObject?.Transform.Rotation = Quaternion.Identity;
        return triggerObject is not null;
    }

    private void InitialiseVehicleMoveTrigger(SceneObject triggerObject, HwVehicle vehicle, bool adjustRotation)
    {
        HwVehicleForceMoveTrigger trigger = VehicleMoveTrigger = triggerObject.Require<HwVehicleForceMoveTrigger>();
        trigger.Initialise();
        trigger.SetTargetVehicle(vehicle);
        trigger.ToggleAdjustRotationAfterMovedToPoint(adjustRotation);
    }
}
