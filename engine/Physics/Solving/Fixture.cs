/*
 * Gives bodiless colliders a static twin in the solver, placed anew only when they change.
 */
using Jitter2.Dynamics;

namespace Haulworks.Engine;

/// <summary>A solid collider with no body: scenery.</summary>
internal sealed class Fixture(Transform transform) : SolverBody
{
    public override void BeforeSolve()
    {
        Discard(wanted: Solids.Count > 0);
        if (Solids.Count == 0)
            return;

        var pose = Pose.Of(transform);
        // TwinPose needs a twin, which exists whenever Fit returns false.
        if (Fit(pose) || !TwinPose.IsNear(pose))
        {
            Twin!.MotionType = MotionType.Static;
            Place(pose);
        }
    }
}
