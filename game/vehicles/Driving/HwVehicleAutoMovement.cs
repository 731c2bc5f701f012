namespace Haulworks.Game;

/// <summary>Moves a vehicle by script, without the agent and always facing the way it goes.</summary>
public sealed class HwVehicleAutoMovement(
    HwVehicle targetVehicle,
    HwVehicleMovementSettings settings,
    HwVehicleWheels wheels
) : HwVehicleMovementBase(targetVehicle, settings, wheels), IDisposable
{
    /// <summary>The distance at which a stepped move turns into the final approach, which is timed as if it were this long.</summary>
    private const float minDistanceIntutorial = 15;

    private Tween? moveToPointTween;
    private Tween? pathTweenerCore;
    private TweenSequence? adjustRotAndPosSequence;

    public event Action? OnVehicleStoppedMovingToPoint;

    /// <summary>A stepped move has come near enough to finish by itself.</summary>
    public event Action<HwVehicle>? OnVehicleMovedToTargetPointPre;

    /// <summary>The final approach has ended.</summary>
    public event Action<HwVehicle>? OnVehicleMovedToTargetPointPost;

    /// <summary>One frame's step towards the target.</summary>
    /// <param name="adjustRotaion">At the target, also turn to its rotation.</param>
    public void MoveToPoint(Transform? target, float speed, bool adjustRotaion, bool sendOnMoveEvent)
    {
        StopInstantly();
        if (target is null)
            return;

        Vector3 way = WayTo(target);
        if (way.Length() > minDistanceIntutorial)
        {
            vehicleRigidbody.Position += way.Normalized * speed * Time.Delta;
            MoveToPointUpdate(target, speed, sendOnMoveEvent);
            return;
        }
        AdjustVehiclePositionAndRotation(target, speed, adjustRotaion);
        OnVehicleMovedToTargetPointPre?.Invoke(vehicle);
    }

    /// <summary>Drives all the way, and reports its arrival after the time of a final approach.</summary>
    public void MoveToPointAuto(Transform? target, float speed)
    {
        HwUtils.KillTween(moveToPointTween);
        HwUtils.KillTween(adjustRotAndPosSequence);
        StopInstantly();
        if (target is null)
            return;

        moveToPointTween = SlideTo(target, WayTo(target).Length() / speed)
            .Eased(Ease.Linear)
            .OnUpdate(() => MoveToPointUpdate(target, speed, sendOnMoveEvent: false))
            .OnComplete(() => AdjustVehiclePositionAndRotation(target, speed, adjustRotaion: false));
    }

    /// <summary>Replaces any path under way, whose callback then never comes.</summary>
    public void MoveOnPath(
        IReadOnlyList<Vector3> path,
        float duration,
        PathShape pathType,
        PathFacing pathMode,
        Action? callback
    )
    {
        HwUtils.KillTween(pathTweenerCore);
        pathTweenerCore = vehicle
            .Transform.TweenPath(new(path, pathType) { Facing = pathMode }, duration)
            .Eased(Ease.Linear)
            .OnUpdate(() => MoveToPointUpdate(target: null, currentMaxSpeed, sendOnMoveEvent: true))
            .OnComplete(ForceStopMovingToPoint)
            .OnComplete(callback);
    }

    /// <summary>Ends a stepped move. A final approach goes on.</summary>
    public void ForceStopMovingToPoint()
    {
        StopWheels();
        OnVehicleStoppedMovingToPoint?.Invoke();
    }

    public void Dispose()
    {
        HwUtils.KillTween(pathTweenerCore);
        HwUtils.KillTween(moveToPointTween);
        HwUtils.KillTween(adjustRotAndPosSequence);
    }

    private Vector3 WayTo(Transform target) => (target.Position - vehicleRigidbody.Position).Flat;

    private ValueTween SlideTo(Transform target, float seconds) =>
        vehicleRigidbody.TweenPosition(target.Position with { Y = vehicleRigidbody.Position.Y }, seconds);

    private void StopWheels() => vehicleWheels.UpdateWheels(0, isReversing: false);

    private void MoveToPointUpdate(Transform? target, float speed, bool sendOnMoveEvent)
    {
        if (target is not null)
            LookAtTargetPosition(target.Position);
        vehicleWheels.UpdateWheels(speed, isReversing: false);

        // Nearly the top speed, however slowly it goes, so that the engine is heard to work.
        if (sendOnMoveEvent)
            SendOnMoveVehicleActionEvent(Maths.Lerp(currentMaxSpeed, speed, Time.Delta), reversing: false);
    }

    private void AdjustVehiclePositionAndRotation(Transform target, float speed, bool adjustRotaion)
    {
        (vehicle as IHwVehicleWithArm)?.RotateArmToForwardDirection();
        if (adjustRotAndPosSequence is { IsActive: true })
            return;

        HwUtils.KillTween(moveToPointTween);
        float duration = speed == 0 ? 1 : minDistanceIntutorial / speed;
        adjustRotAndPosSequence = new TweenSequence()
            .Append(
                SlideTo(target, duration)
                    .OnUpdate(() => MoveToPointUpdate(target, speed, sendOnMoveEvent: true))
                    .OnComplete(StopWheels)
            )
            .OnComplete(OnVehicleMovedToPoint);
        if (adjustRotaion)
            adjustRotAndPosSequence.Append(vehicleRigidbody.TweenRotation(target.Rotation, duration));
    }

    private void OnVehicleMovedToPoint()
    {
        ForceStopMovingToPoint();
        OnVehicleMovedToTargetPointPost?.Invoke(vehicle);
    }
}
