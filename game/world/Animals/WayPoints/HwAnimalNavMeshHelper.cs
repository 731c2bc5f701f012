using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>Leads an animal's agent from way point to way point.</summary>
public sealed class HwAnimalNavMeshHelper : Component
{
    public float navMeshAgentStopDistance = 3;

    /// <summary>How much farther out than the stopping distance an animal already counts as arrived.</summary>
    public float findNewTargetOffest = 1.5f;

    private HwAnimalBase animal = null!;
    private NavAgent navMeshAgent = null!;
    private HwWayPointsManager wayPointsManager = null!;
    private HwPointsBase? currentPoint;
    private float defaultAgentSpeed;

    /// <summary>The area that the animal belongs to now; the scene says where it starts.</summary>
    public required HwPointType CurrentPointType { get; set; }

    public void Initialise(HwAnimalBase animal)
    {
        this.animal = animal;
        navMeshAgent = Object.Require<NavAgent>();
        defaultAgentSpeed = navMeshAgent.Speed;
    }

    public void SetWayPointsManager(HwWayPointsManager wayPointsManager) => this.wayPointsManager = wayPointsManager;

    public void ToggleStopAgent(bool on)
    {
        if (navMeshAgent.IsOnGround)
            navMeshAgent.IsHalted = on;
    }

    public void SetAgentSpeed(bool isDefault, float speed = 0) =>
        navMeshAgent.Speed = isDefault ? defaultAgentSpeed : speed;

    public bool IsArrivedDestination() =>
        navMeshAgent.RemainingDistance <= navMeshAgentStopDistance + findNewTargetOffest;

    /// <summary>Once the animal has arrived, sets it to work or sends it on.</summary>
    public void FindNewTarget()
    {
        if (currentPoint is not null && !IsArrivedDestination())
            return;
        if (currentPoint?.PointAnimation is { AnimationName: not HwAnimationAnimalNameEnum.None } work)
            animal.TransitTo(HwFSMStateID.AnimalStateID_Working, work);
        else
            GotoOtherPoint();
    }

    public void GotoOtherPoint()
    {
        if (currentPoint?.GotoOtherArea is { IsGotoOtherArea: true } change)
            WalkToOtherArea(change.SpecificTargetType);
        else
            WalkOnCurrentArea();
    }

    public bool TryGotoCheerPoint([NotNullWhen(true)] out HwPointsBase? cheerPoint)
    {
        if (!wayPointsManager.TryFindPointToCheer(out cheerPoint))
            return false;

        // It only cheers right on its point, which it would never reach if it stopped short as usual.
        HeadFor(cheerPoint, stopDistance: 0);
        return true;
    }

    private void WalkOnCurrentArea()
    {
        if (wayPointsManager.TryFindPointInCertainTypeRandomly(CurrentPointType, out HwPointsBase? point, currentPoint))
            WalkTo(point, point.PointType);
        else
            Log.Info($"cannot find currentPointType=={CurrentPointType}");
    }

    private void WalkToOtherArea(HwPointType target)
    {
        if (target == HwPointType.None)
        {
            if (wayPointsManager.TryFindPointInOtherTypeRandomly(CurrentPointType, out HwPointsBase? anywhere))
                WalkTo(anywhere, anywhere.PointType);
        }
        else if (wayPointsManager.TryFindPointInCertainTypeRandomly(target, out HwPointsBase? point, currentPoint))
            WalkTo(point, point.GotoOtherArea.SpecificTargetType);
    }

    private void WalkTo(HwPointsBase point, HwPointType area)
    {
        (currentPoint, CurrentPointType) = (point, area);
        HeadFor(point, navMeshAgentStopDistance);
    }

    private void HeadFor(HwPointsBase point, float stopDistance)
    {
        navMeshAgent.StoppingDistance = stopDistance;
        navMeshAgent.Destination = point.Transform.Position;
    }
}
