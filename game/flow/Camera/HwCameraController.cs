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
    private Vector3 targetZoom;
    private Vector3 lookAheadDefault;
    private Vector3 targetLookAhead;
    private HwVehicle? targetVehicleToFollow;
    private Transform? targetTransformToFollow;
    private HwMainUIButton? leftRotateButton;
    private HwMainUIButton? rightRotateButton;
    private Routine? completedZoomVehicelInTutorial;
    private Rect[] clearOfControls = [];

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
        bool inside = targetVehicleToFollow.IsInBuildingArea();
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
    /// Where the tilted node goes under the pivot. Once the tutorial is over, the view looks where it would, and then
    /// slides just far enough to keep the vehicle, the house and the vehicle's work clear of the controls.
    /// </summary>
    private Vector3 LookAheadGoal()
    {
        if (!HwDataManager.Instance.IsTutorialCompleted || targetVehicleToFollow.OrNull() is not { } vehicle)
            return targetLookAhead;

        Bounds? house = HouseInView(vehicle);
        Bounds? tool = vehicle.ToolBounds is { } work ? Grown(work, new(currentSetting.ToolMargin)) : null;
        Vector3 look = PreferredLook(vehicle, house, tool);

        Span<Bounds> boxes = stackalloc Bounds[3];
        int count = 0;
        boxes[count++] = vehicle.Body;
        if (house is { } building)
            boxes[count++] = building;
        if (tool is { } reach)
            boxes[count++] = reach;
        look += MainGameCamera.SlideToFit(
            look,
            MainGameCamera.Transform.Rotation,
            -targetZoom.Z,
            ClearOfControls(),
            boxes[..count]
        );
        return PivotTransform.InverseTransformPoint(look);
    }

    /// <summary>
    /// Near the house, between the vehicle, the house and the vehicle's work, so that none hides the others from any
    /// side; elsewhere ahead of the vehicle.
    /// </summary>
    private Vector3 PreferredLook(HwVehicle vehicle, Bounds? house, Bounds? tool)
    {
        float houseWeight = currentSetting.HouseWeight;
        if (houseWeight <= 0 || house is not { } building)
            return PivotTransform.TransformPoint(targetLookAhead);
        Vector3 sum = vehicle.Transform.Position + building.Center * houseWeight;
        float weights = 1 + houseWeight;
        if (tool is { } work)
            (sum, weights) = (sum + work.Center, weights + 1);
        return sum / weights;
    }

    private Bounds? HouseInView(HwVehicle vehicle)
    {
        if (HwGridManager.Instance is not { } grid)
            return null;
        Vector2 away = Vector2.Abs((vehicle.Transform.Position - grid.CenterTransform.Position).XZ);
        return MathF.Max(away.X, away.Y) <= currentSetting.HouseInViewReach
            ? Grown(grid.BuildingBounds, currentSetting.HouseMargin)
            : null;
    }

    /// <summary>Larger by a margin on every side but its bottom, which stands on the ground.</summary>
    private static Bounds Grown(Bounds box, Vector3 margin) => new(box.Min - margin with { Y = 0 }, box.Max + margin);

    /// <summary>The free parts of the screen in pixels, as the interface is scaled now; none before it is there.</summary>
    private ReadOnlySpan<Rect> ClearOfControls()
    {
        Insets[] parts = currentSetting.ClearOfControls;
        if (HwUIManager.Instance is not { } interfaceManager)
            return [];
        if (clearOfControls.Length != parts.Length)
            clearOfControls = new Rect[parts.Length];
        float scale = interfaceManager.UICamera.Scale;
        for (int i = 0; i < parts.Length; i++)
            clearOfControls[i] = Rect.Between(
                new Vector2(parts[i].Left, parts[i].Bottom) * scale,
                Screen.Size - new Vector2(parts[i].Right, parts[i].Top) * scale
            );
        return clearOfControls;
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
