namespace Haulworks.Game;

/// <summary>Sits on the ground, flies up when a vehicle comes near, and lands again the same way once all have gone.</summary>
public sealed class HwFlyAwayBird : HwBird, ITriggerEnter, ITriggerExit
{
    public required Transform birdTransform;

    /// <summary>The flight from the ground up, as siblings of the bird's body.</summary>
    public required Transform[] points;

    public float normalFlyingDuration = 11;
    public float instantFlyAwayDuration = 8;
    public float pathLookAt = 0.015f;

    // Vehicles only: a bullet or a tool that is switched off in here would never be heard to leave.
    private readonly HashSet<HwVehicle> obstructionsInLandingArea = [];
    private Vector3[] flyUpPath = [];
    private Tween? flyTween;
    private bool canLand;

    /// <summary>At the top of its flight; in state None, it then waits there rather than resting on the ground.</summary>
    private bool isAloft;

    public enum BirdState
    {
        /// <summary>Resting on the ground, or waiting in the air.</summary>
        None,
        FlyingAway,
        Landing,
    }

    public BirdState CurrentState { get; private set; }

    public override void Initialise()
    {
        base.Initialise();
        flyUpPath = [.. points.Select(point => point.LocalPosition)];
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetVehicleComponent() is not { } vehicle)
            return;
        obstructionsInLandingArea.Add(vehicle);
        canLand = false;
        if (CurrentState == BirdState.Landing)
            FlyAwayToEndPointInstantly();
        else if (CurrentState == BirdState.None && !isAloft)
            FlyAway();
    }

    public void OnTriggerExit(Collider other)
    {
        if (
            other.GetVehicleComponent() is not { } vehicle
            || !obstructionsInLandingArea.Remove(vehicle)
            || obstructionsInLandingArea.Count > 0
        )
            return;
        canLand = true;
        if (CurrentState == BirdState.None)
            Land();
    }

    protected override void OnDestroy() => HwUtils.KillTween(flyTween);

    private void FlyAway()
    {
        HwEnvironmentManager.Instance!.SoundPlayer.PlaySound(HwSoundsNameEnvironment.Bird_Chirp, Transform.Position);
        ToggleFlyingAnimation(true);
        FlyOnPath(BirdState.FlyingAway, flyUpPath, normalFlyingDuration, OnFlyingAwayComplete);
    }

    private void FlyAwayToEndPointInstantly() =>
        FlyOnPath(
            BirdState.FlyingAway,
            [birdTransform.LocalPosition, flyUpPath[^1]],
            instantFlyAwayDuration,
            OnFlyingAwayComplete
        );

    private void Land()
    {
        isAloft = false;
        FlyOnPath(BirdState.Landing, [.. Enumerable.Reverse(flyUpPath)], normalFlyingDuration, OnLandingComplete);
    }

    private void FlyOnPath(BirdState state, Vector3[] path, float duration, Action onCompleteAction)
    {
        HwUtils.KillTween(flyTween);
        CurrentState = state;
        var route = new Route(path, PathShape.CatmullRom) { Facing = PathFacing.Ahead, LookAhead = pathLookAt };
        flyTween = birdTransform.TweenLocalPath(route, duration).OnComplete(onCompleteAction);
    }

    private void OnFlyingAwayComplete()
    {
        (CurrentState, isAloft) = (BirdState.None, true);
        if (canLand)
            Land();
        canLand = false;
    }

    private void OnLandingComplete()
    {
        ToggleFlyingAnimation(false);
        birdTransform.LocalEulerAngles = new(0, birdTransform.LocalEulerAngles.Y, 0);
        CurrentState = BirdState.None;
    }
}
