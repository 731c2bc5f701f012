using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The game's camera: a pivot that only slides and yaws, a tilted node, and the camera far back on that.</summary>
public static class CameraRig
{
    public const float Tilt = 45;

    /// <summary>
    /// The camera's distance in the building area, and elsewhere: near enough that the site fills the view, and far
    /// enough that the vehicles at the site's far corners show with their tools from the start. Far enough, too, that
    /// the tall house and a vehicle right in front of it or behind it fit together between the drawer and the buttons
    /// along the bottom, from every side and from the vehicles' parking spots.
    /// </summary>
    public const float Near = 72,
        Far = 76;

    /// <summary>Far enough to show the roof in the crane's clamp, high above the tutorial's walls.</summary>
    private const float TutorialNear = 84,
        TutorialFar = 92;

    /// <summary>Keeps the tutorial's spots to hold on the screen in a tall window.</summary>
    private const float NarrowestAspect = 1.1f;

    /// <summary>
    /// A held rotate button turns the view some 60 degrees a second, so that a hold of about a second and a half takes
    /// the child a quarter of the way round the house. The turn settles at this value times the damping's share over
    /// what it loses each frame (0.85 / 0.15), in degrees a second at any frame rate above 10 (a longer frame counts as
    /// 0.1 s): each frame adds its own length's worth.
    /// </summary>
    private const float ButtonRotateSpeed = 11;

    /// <summary>About the middle of a vehicle's body.</summary>
    private const float PivotHeight = 2;

    /// <summary>
    /// How far ahead of the vehicle the camera looks, along the view. The vehicles start at the site's near edge, so
    /// the view looking at them alone was half road; ahead, it takes in the house and the site's far edge as well. The
    /// tutorial looks less far ahead: its spots to hold lie to the south of its vehicles.
    /// </summary>
    private const float LookAhead = 10,
        TutorialLookAhead = 9;

    /// <summary>Near the house the view looks halfway to it, whichever side of it the vehicle stands.</summary>
    private const float HouseWeight = 1;

    /// <summary>As far out as the vehicles wait round the building area, and the curb beyond them.</summary>
    private const float HouseInViewReach = 32;

    /// <summary>The dishes and flags on the roofs, and what stands out of the walls.</summary>
    private static readonly Vector3 HouseMargin = new(0.5f, 3.5f, 1);

    /// <summary>The claw above the clamp's middle, and the rim of a tile under it.</summary>
    private const float ToolMargin = 2;

    public static HwCameraController Build()
    {
        SceneObject pivot = new SceneObject("Camera rig").Placed(
            BulldozerPrefab.Record.Start.Centre.AtHeight(PivotHeight)
        );
        bool inTutorial = !HwDataManager.Instance.IsTutorialCompleted;
        SceneObject eye = pivot
            .AddChild("Tilt", at: Vector3.Forward * (inTutorial ? TutorialLookAhead : LookAhead), turn: new(Tilt, 0, 0))
            .AddChild("Camera", at: Vector3.Back * (inTutorial ? TutorialFar : Far));
        Camera camera = eye.Add(
            new Camera
            {
                IsMain = true,
                Background = Palette.Sky,
                Near = 10,
                NarrowestAspect = NarrowestAspect,
            }
        );
        eye.With(
            new SoundListener(),
            new HwRaycastCamera
            {
                mask = LayerMask.Of(HWLayer.Map, HWLayer.VehicleTouch),
                drivingModeMask = HWLayer.VehicleTouch,
            }
        );

        Rect limits = MapLayout.CameraLimits;
        return pivot.Add(
            new HwCameraController
            {
                MainGameCamera = camera,
                PivotTransform = pivot.Transform,
                currentSetting = new()
                {
                    XLimit = new(limits.Min.X, limits.Max.X),
                    ZLimit = new(limits.Min.Y, limits.Max.Y),
                    ZoomLimit = new(Near, Far),
                    TutorialZoomLimit = new(TutorialNear, TutorialFar),
                    HouseWeight = HouseWeight,
                    ClearOfControls = GameInterface.ClearOfControls,
                    HouseInViewReach = HouseInViewReach,
                    HouseMargin = HouseMargin,
                    ToolMargin = ToolMargin,
                },
                DampeningFactorRotateY = 0.85f,
                buttonRotateSpeed = ButtonRotateSpeed,

                // No other vehicle can be chosen while the camera is on its way.
                followTargetSpeed = 100,
            }
        );
    }
}
