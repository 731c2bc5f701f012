namespace Haulworks.Game;

/// <summary>
/// Slides the rig's pivot after the active vehicle. In the building area it zooms in and lets the two rotate buttons
/// turn the view; elsewhere it zooms out and the view springs back.
/// </summary>
public sealed class HwCameraController : Component, IHwMainGameComponent, IUpdate
{
    private const int TurnAttempts = 10;
    private const float LargestTurnRequest = 10;
    private const float CloseUpWaitFactor = 0.07f;

    public required CameraSettings currentSetting;

    /// <summary>The share of its speed that a turn keeps from one frame to the next.</summary>
    public required float DampeningFactorRotateY;

    public float SensitiveRotateY = 1;
    public float followTargetSpeed = 5;
    public float buttonRotateSpeed = 15;
    public float rotateToCenterSpeed = 2;
    public float zoomSpeed = 2;

    private float followTargetSpeedDefault;
    private HwRaycastCamera? raycastCamera;
    private float rotateYVelocity;
    private bool listenForRotate;
    private bool cameraRotationActivated;
    private bool animalGreetZoom;
    private bool followedInBuildingArea;
    private Vector3 targetZoom;
    private Vector3 lookAheadDefault;
    private Vector3 targetLookAhead;
    private HwVehicle? targetVehicleToFollow;
    private Transform? targetTransformToFollow;
    private HwMainUIButton? leftRotateButton;
    private HwMainUIButton? rightRotateButton;
    private Routine? completedZoomVehicelInTutorial;

    /// <summary>Raised in every frame in which the pivot is within a unit of its target.</summary>
    public event Action? OnCameraMovedToTarget;

    /// <summary>One of the two follows each <see cref="OnCameraMovedToTarget"/> while a vehicle is followed.</summary>
    public event Action? OnTargetVehicleInBuildingArea,
        OnTargetVehicleOutBuildingArea;

    public static HwCameraController? Instance { get; private set; }

    /// <summary>Lies beneath the pivot, on its parent's backward axis.</summary>
    public required Camera MainGameCamera { get; init; }

    public required Transform PivotTransform { get; set; }

    /// <summary>The tilted node, which sits ahead of the pivot so that the view looks ahead of the vehicle.</summary>
    private Transform Tilt => MainGameCamera.Transform.Parent!;

    private FloatRange ZoomRange =>
        HwDataManager.Instance.IsTutorialCompleted ? currentSetting.ZoomLimit : currentSetting.TutorialZoomLimit;

    public void Initialise()
    {
        if (Instance is not null)
            return;
        Instance = this;
        raycastCamera = MainGameCamera.Object.Get<HwRaycastCamera>();
        raycastCamera?.Initialise();
        HwUIManager.OnUIManagerInitialised += InitializeRotateButtons;
        followTargetSpeedDefault = followTargetSpeed;
        targetZoom = Vector3.Back * ZoomRange.Max;
        lookAheadDefault = targetLookAhead = Tilt.LocalPosition;
    }

    public void SetFollowTarget(HwVehicle vehicle) =>
        (targetVehicleToFollow, targetTransformToFollow) = (vehicle, vehicle.Transform);

    /// <summary>The vehicle last followed goes on deciding the zoom.</summary>
    public void SetFollowTarget(Transform target) => targetTransformToFollow = target;

    public void StopFollowingTarget() => (targetVehicleToFollow, targetTransformToFollow) = (null, null);

    public void SetCameraSpeed(float speed) => followTargetSpeed = speed;

    public void RevertCameraSpeedToDefault() => followTargetSpeed = followTargetSpeedDefault;

    public void ToggleCameraDrivingMode(bool on) => raycastCamera?.ToggleDrivingMode(on);

    /// <summary>Allows turning. The buttons come by themselves once the vehicle is in the building area.</summary>
    public void ToggleBuildingAreaCameraFunctionality(bool on)
    {
        if (!on)
            ShowOrHideBuildingAreaButtons(false);
        cameraRotationActivated = on;
    }

    /// <summary>While turning is not allowed, a request to show hides. The callback comes at the end of the slide.</summary>
    public void ShowOrHideBuildingAreaButtons(bool show, Action? OnCallBack = null)
    {
        listenForRotate = show && cameraRotationActivated;
        if (listenForRotate)
        {
            leftRotateButton?.ShowObject();
            rightRotateButton?.ShowObject(OnCallBack);
        }
        else
        {
            leftRotateButton?.HideObject(null, disableObjectOnHide: true);
            rightRotateButton?.HideObject(OnCallBack, disableObjectOnHide: true);
        }
    }

    /// <summary>Holds the close-up's distance, wherever the vehicle is, until the callback comes.</summary>
    public void ZoomInVehicelInTutorial(Action? onCompletedZoomIn)
    {
        animalGreetZoom = true;
        float closeUp = MathF.Abs(currentSetting.TutorialZoomInVehicle);
        float way = MathF.Abs(MathF.Abs(MainGameCamera.Transform.LocalPosition.Z) - closeUp);
        targetZoom = Vector3.Back * closeUp;

        HwUtils.CancelInvokeHelperEnumerator(completedZoomVehicelInTutorial);
        completedZoomVehicelInTutorial = InvokeHelper.Invoke(Complete, way / zoomSpeed * CloseUpWaitFactor);

        void Complete()
        {
            animalGreetZoom = false;
            onCompletedZoomIn?.Invoke();
        }
    }

    /// <summary>
    /// Looks further ahead, or back as far as before. The crane's clamp holds the tutorial's roof high over the walls,
    /// which the view would otherwise show at its top edge, under the drawer.
    /// </summary>
    public void LookFurtherAhead(bool further) =>
        targetLookAhead =
            lookAheadDefault + (further ? Vector3.Forward * currentSetting.TutorialRoofLookAhead : default);

    public void Update()
    {
        FollowTarget();
        ApplyZoom();
        if (listenForRotate)
            ApplyAndClampYRotation();
        else
            SpringBack();
        ClampTransition();
    }

    protected override void OnDestroy()
    {
        HwUIManager.OnUIManagerInitialised -= InitializeRotateButtons;
        leftRotateButton?.OnButtonHeldDown -= OnLeftRotateButtonDown;
        rightRotateButton?.OnButtonHeldDown -= OnRightRotateButtonDown;
        HwUtils.CancelInvokeHelperEnumerator(completedZoomVehicelInTutorial);
        if (Instance == this)
            Instance = null;
    }

    private static float Within(FloatRange limit, float value) => Math.Clamp(value, limit.Min, limit.Max);

    private void InitializeRotateButtons()
    {
        HwUIManager.OnUIManagerInitialised -= InitializeRotateButtons;
        leftRotateButton = HwUIManager.Instance!.GetMainUIButton(HwMainUIButtonType.RotateLeft);
        rightRotateButton = HwUIManager.Instance.GetMainUIButton(HwMainUIButtonType.RotateRight);
        listenForRotate = false;
        if (leftRotateButton is null || rightRotateButton is null)
            return;
        leftRotateButton.OnButtonHeldDown += OnLeftRotateButtonDown;
        rightRotateButton.OnButtonHeldDown += OnRightRotateButtonDown;
    }

    private void FollowTarget()
    {
        if (!targetTransformToFollow.Exists())
            return;
        Vector3 goal = targetTransformToFollow.Position with { Y = PivotTransform.Position.Y };
        PivotTransform.Position = Maths.MoveTowards(PivotTransform.Position, goal, followTargetSpeed * Time.Delta);
        if (Vector3.DistanceSquared(PivotTransform.Position, goal) >= 1)
            return;
        OnCameraMovedToTarget?.Invoke();
        CheckTargetVehicleLocation();
    }

    private void CheckTargetVehicleLocation()
    {
        if (targetVehicleToFollow is null)
            return;
        bool inside = followedInBuildingArea = targetVehicleToFollow.IsInBuildingArea();
        (inside ? OnTargetVehicleInBuildingArea : OnTargetVehicleOutBuildingArea)?.Invoke();
        if (!animalGreetZoom)
            targetZoom = Vector3.Back * (inside ? ZoomRange.Min : ZoomRange.Max);
        if (inside != listenForRotate)
            ShowOrHideBuildingAreaButtons(inside);
    }

    private void ApplyZoom()
    {
        Transform eye = MainGameCamera.Transform;
        eye.LocalPosition = Maths.Lerp(eye.LocalPosition, targetZoom, Time.Delta * zoomSpeed);
        Tilt.LocalPosition = Maths.Lerp(Tilt.LocalPosition, LookAheadGoal(), Time.Delta * zoomSpeed);
    }

    /// <summary>
    /// Where the tilted node goes under the pivot. In the building area it moves towards the house, and towards the
    /// vehicle's tool, and up to their middle height, so that the house, the vehicle and its work stay in sight from
    /// every side; the way up keeps a crane's raised load off the top edge.
    /// </summary>
    private Vector3 LookAheadGoal()
    {
        float houseWeight = currentSetting.HouseWeight;
        if (
            !followedInBuildingArea
            || houseWeight <= 0
            || !HwDataManager.Instance.IsTutorialCompleted
            || targetVehicleToFollow.OrNull() is not { } vehicle
            || HwGridManager.Instance is not { } grid
        )
            return targetLookAhead;

        Vector3 house = grid.CenterTransform.Position + Vector3.Up * (HwGridManager.GetBuildingTopHeight() / 2);
        Vector3 sum = vehicle.Transform.Position + house * houseWeight;
        float weights = 1 + houseWeight;
        if (vehicle.ToolFocus is { } tool)
            (sum, weights) = (sum + tool, weights + 1);
        return PivotTransform.InverseTransformPoint(sum / weights);
    }

    private void SpringBack()
    {
        if (PivotTransform.LocalEulerAngles.LengthSquared() > 0.5f)
            PivotTransform.LocalRotation = Maths.Lerp(
                PivotTransform.LocalRotation,
                Quaternion.Identity,
                Time.Delta * rotateToCenterSpeed
            );
        rotateYVelocity = 0;
    }

    private void ApplyAndClampYRotation()
    {
        Quaternion before = PivotTransform.LocalRotation;
        for (int attempt = 0; attempt < TurnAttempts; attempt++)
        {
            PivotTransform.Rotate(Vector3.Up * rotateYVelocity);
            float yaw = PivotTransform.LocalEulerAngles.Y;
            if (Within(currentSetting.pivotRotateLimit, yaw) == yaw)
                break;
            PivotTransform.LocalRotation = before;
            rotateYVelocity *= DampeningFactorRotateY;
        }
        rotateYVelocity *= DampeningFactorRotateY;
    }

    private void ClampTransition()
    {
        Vector3 at = PivotTransform.Position;
        PivotTransform.Position = new(Within(currentSetting.XLimit, at.X), at.Y, Within(currentSetting.ZLimit, at.Z));

        Vector3 angles = PivotTransform.LocalEulerAngles;
        if (Within(currentSetting.pivotRotateLimit, angles.Y) is var yaw && yaw != angles.Y)
            PivotTransform.LocalEulerAngles = angles with { Y = yaw };
    }

    private void OnLeftRotateButtonDown() => OnYRotate(-buttonRotateSpeed * Time.Delta);

    private void OnRightRotateButtonDown() => OnYRotate(buttonRotateSpeed * Time.Delta);

    private void OnYRotate(float deltaYRotation)
    {
        if (!float.IsNaN(deltaYRotation))
            rotateYVelocity -= Math.Clamp(deltaYRotation, -LargestTurnRequest, LargestTurnRequest) * SensitiveRotateY;
    }
}
