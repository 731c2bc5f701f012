/*
 * Carries a vehicle over a jump in stages that hand on to each other through callbacks. Entry
 * freezes its driving and starts a tween along the path; the end of that tween starts a drop to
 * the height the vehicle had before; the end of the drop gives back control and opens the ramp
 * again. Initialise must run before the first jump, as it records the landing point from which
 * each search starts.
 */
namespace Haulworks.Game;

/// <summary>Throws a vehicle along its own -z, and further when others stand where it would land.</summary>
public sealed class HwRamp : HwEnvironmentInteractible
{
    /// <summary>Counted from the end of the path.</summary>
    public int landingPointToPlaySound = 2;

    /// <summary>The jump. The first is moved to the vehicle, and one is <see cref="dynamicPathPoint"/>.</summary>
    public required Transform[] pathPoints;

    public float pathDuration = 3;
    public float pathLookAt = 1;
    public required float firstPathPointYPos;

    /// <summary>The seconds of the drop from the path's end to the ground.</summary>
    public float backToGroundSpeed = 0.5f;

    public int maxChecksForLandingPos = 15;
    public float dynamicPointOffset = -5;
    public float sphereCheckZOffsetFromDynamicPoint = -8;
    public float sphereCheckRadius = 8;
    public float sphereCheckYPosition = 4.2f;
    public required PathShape pathType;
    public Ease pathEase = Ease.InSine;

    /// <summary>The landing point: a child of the ramp's own object.</summary>
    public required Transform dynamicPathPoint;

    private Tween? pathTween;
    private Tween? backToGroundTween;
    private Vector3 originalDynamicPointPosition;
    /// <summary>
    /// Height of the body at entry, kept for the drop, since the jump has changed it by then.
    /// </summary>
    private float vehicleYPos;

    public override void Initialise()
    {
        HwParticlePlayer particlePlayer = Object.RequireInChildren<HwParticlePlayer>();
        particlePlayer.Initialise();
        particlePlayer.Play();
        originalDynamicPointPosition = dynamicPathPoint.LocalPosition;
    }

    protected override void OnVehicleEntered(HwVehicle vehicle)
    {
        base.OnVehicleEntered(vehicle);
        MoveOnPath(vehicle);
    }

    protected override void OnDestroy()
    {
        HwUtils.KillTween(pathTween);
        HwUtils.KillTween(backToGroundTween);
    }

    private void MoveOnPath(HwVehicle vehicle)
    {
        vehicle.VehicleController.FreezeMovement();
        // Height and rotation are let go because the path lifts and turns the vehicle; rotation is
        // frozen again before the drop, height only after it.
        vehicle.VehicleController.ToggleFreezeVehicleHeight(false);
        vehicle.VehicleController.ToggleFreezeVehicleRotation(false);
        RigidBody body = vehicle.VehicleRigidbody;
        vehicleYPos = body.Position.Y;

        // The landing point must be settled first, because the route below takes the positions of
        // the points when it is built.
        SetDynamicPointPosition();
        pathPoints[0].Position = body.Position with { Y = firstPathPointYPos };
        var jump = new Route([.. pathPoints.Select(point => point.Position)], pathType)
        {
            Facing = PathFacing.Ahead,
            LookAhead = pathLookAt,
            PointReached = index => OnWayPointChanged(index, body),
        };
        Sounds.PlaySound(HwSoundsNameEnvironment.Ramp_Jump, body.Position);
        pathTween = vehicle
            .Transform.TweenPath(jump, pathDuration)
            .Eased(pathEase)
            .OnComplete(() => MoveVehicleBackToGround(vehicle));
    }

    /// <summary>
    /// Tries the recorded point, then places further out, and takes the first whose sphere touches
    /// no vehicle trigger. With the defaults the local offsets on z run 0, -5, -10 down to -70, and
    /// the sphere's centre lies 8 beyond each. Starting from the recorded point keeps offsets from
    /// adding up over several jumps.
    /// </summary>
    private void SetDynamicPointPosition()
    {
        Vector3 landing = originalDynamicPointPosition;
        for (int check = 0; check < maxChecksForLandingPos; check++, landing.Z += dynamicPointOffset)
        {
            Vector3 probe = new(landing.X, sphereCheckYPosition, landing.Z + sphereCheckZOffsetFromDynamicPoint);
            if (
                Physics.OverlapSphere(Transform.TransformPoint(probe), sphereCheckRadius, HWLayer.VehicleTriggerCol)
                is []
            )
            {
                dynamicPathPoint.LocalPosition = landing;
                return;
            }
        }
        // When every place tried is taken, the vehicle lands at the recorded point all the same.
        dynamicPathPoint.LocalPosition = originalDynamicPointPosition;
    }

    private void OnWayPointChanged(int index, RigidBody body)
    {
        // With five points and the default of 2, the sound comes at index 3.
        if (index == pathPoints.Length - landingPointToPlaySound)
            Sounds.PlaySound(HwSoundsNameEnvironment.Ramp_Land, body.Position);
    }

    private void MoveVehicleBackToGround(HwVehicle vehicle)
    {
        vehicle.VehicleController.ToggleFreezeVehicleRotation(true);
        backToGroundTween = vehicle
            .VehicleRigidbody.TweenY(vehicleYPos, backToGroundSpeed)
            .OnComplete(() => OnReturnedToGround(vehicle));
    }

    private void OnReturnedToGround(HwVehicle vehicle)
    {
        vehicle.VehicleController.ToggleFreezeVehicleHeight(true);
        vehicle.SetVehicleNotBusy();
        vehicle.VehicleController.UnFreezeMovement();
        vehicle.OnFinishedWithEnvironmentInteractible();
        canInteract = true;
    }
}
