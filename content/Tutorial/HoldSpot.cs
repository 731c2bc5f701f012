using Haulworks.Game;
using QFCommon;

namespace Haulworks.Content;

/// <summary>A pulsing target on the ground, in a vehicle's paint, which pulls that vehicle while it is held.</summary>
internal static class HoldSpot
{
    private const float Radius = 5;

    /// <summary>About as wide as the light that falls on it, and high enough to be hit before anything near it.</summary>
    private const float TouchRadius = 8;

    /// <summary>Just above the grid's kerb.</summary>
    private const float Height = 0.25f;

    private static Clip Pulse => new Clip("Pulse", 1.1f) { Loops = true }.Scale("Target", new(1.12f), Rhythms.Pulse());

    /// <param name="stopAt">Where the vehicle stops, in world (x, z) from the spot.</param>
    public static SceneObject Build(Color paint, Vector2 stopAt = default)
    {
        var spot = new SceneObject("Hold spot") { Layer = HWLayer.VehicleTouch };
        SceneObject level = spot.AddChild("Level").Holding(Target(paint).Build("Target"));
        level.With(new OnTheGround(), new ClipPlayer(Pulse) { PlaysByItself = true });
        return spot.With(
            new SphereCollider { IsTrigger = true, Radius = TouchRadius },
            new QFRaycastReceiver(),
            new HwVehicleForceMoveTrigger
            {
                targetPoint = stopAt == default ? spot.Transform : level.AddChild("Stop", stopAt.AtHeight(0)).Transform,
                vehicleMoveToSpeed = 10,
            }
        );
    }

    private static Model Target(Color paint) =>
        new Model()
            .Cylinder(Radius, 0.1f, default, Finish.Glowing(Color.White))
            .Cylinder(Radius * 0.84f, 0.16f, default, Finish.Glowing(paint))
            .Cylinder(Radius * 0.58f, 0.22f, default, Finish.Glowing(Color.White))
            .Cylinder(Radius * 0.34f, 0.28f, default, Finish.Glowing(paint));

    /// <summary>The spot may sit on a broken piece, which lies any way up.</summary>
    private sealed class OnTheGround : Component, ILateUpdate
    {
        public void LateUpdate() =>
            (Transform.Position, Transform.Rotation) = (
                Transform.Parent!.Position with
                {
                    Y = Height,
                },
                Quaternion.Identity
            );
    }
}
