namespace Haulworks.Game;

/// <summary>One of a flock. It is always in the air: near the vehicle that it follows, or on its way home.</summary>
public sealed class HwFollowBird : HwBird, IUpdate
{
    /// <summary>It only flies to places above this ground.</summary>
    public required WalkableArea ground;

    public float minDistanceFromTargetPosition = 3;
    public FloatRange distanceFromVehicleRange = new(3, 8);
    public FloatRange flySpeedRange = new(9, 15);

    private Vector3 defaultPosition;
    private Vector3 targetPosition;
    private Transform? followTarget;
    private bool atTargetPosition = true;
    private float flySpeed;

    public override void Initialise()
    {
        base.Initialise();
        ToggleFlyingAnimation(true);
        defaultPosition = Transform.Position;
        flySpeed = flySpeedRange.RandomValue;
    }

    public void SetFollowTarget(Transform? target)
    {
        (followTarget, atTargetPosition) = (target, false);

        // Over a vehicle that is already close it would otherwise pick no place, and head for a stale one.
        targetPosition = Transform.Position;
        if (target is not null)
            GetPositionNearFollowTarget(target);
    }

    public void Update()
    {
        if (followTarget.Exists())
            FollowTarget(followTarget);
        else
            FlyTowards(defaultPosition, facing: defaultPosition);
    }

    private void FollowTarget(Transform target)
    {
        if ((target.Position - Transform.Position).Flat.Length() > distanceFromVehicleRange.Max)
        {
            atTargetPosition = false;
            GetPositionNearFollowTarget(target);
        }
        FlyTowards(targetPosition, facing: target.Position);
    }

    private void GetPositionNearFollowTarget(Transform target)
    {
        float distance = distanceFromVehicleRange.RandomValue;
        if (ground.TryNearest(target.Position + Dice.InsideSphere * distance, distance, out Vector3 near))
            targetPosition = near with { Y = Transform.Position.Y };
    }

    private void FlyTowards(Vector3 place, Vector3 facing)
    {
        if (atTargetPosition)
            return;
        Transform.LookAt(facing);
        Transform.Position = Maths.MoveTowards(Transform.Position, place, flySpeed * Time.Delta);
        atTargetPosition = Vector3.Distance(Transform.Position, place) <= minDistanceFromTargetPosition;
    }
}
