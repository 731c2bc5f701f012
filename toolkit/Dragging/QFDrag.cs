/*
 * Turns touches into a drag, with dragState telling whether it waits or drags. A receiver's
 * OnTouch adds a finger to touches and registers the object with QFDragManager for QFUpdate, which
 * first measures the finger's travel and then calls StartDragging. While dragging, QFUpdate
 * refreshes targetPosition and targetNormal and hands them to dragMode; QFFixedUpdate hands on the
 * same stored pair without casting again. Lifted fingers lead through HandleOnTouchUp to
 * StopDragging. Inititalise must run before all this, since it subscribes the handlers and finds
 * the manager.
 */
namespace QFCommon;

/// <summary>
/// Lets a finger pick its object up and move or turn it: each frame the finger's ray is cast into the drag area, and
/// the drag mode follows the point it finds. The newest finger on the object drives; lifting the last ends the drag.
/// </summary>
public abstract class QFDrag : Component
{
    public enum DragState
    {
        Idle,
        Dragging,
    }

    public delegate void DragHandler(QFDrag drag);

    protected DragState dragState;
    protected QFDragMode? dragMode;
    /// <summary>
    /// Oldest first; the last entry is the finger that drives.
    /// </summary>
    protected List<QFTouch> touches = [];
    protected Vector2 initialOffset;
    /// <summary>
    /// Length of the path the driving finger has covered, in screen pixels: 3 out and 3 back make
    /// 6.
    /// </summary>
    protected float totalDistance;
    protected Vector3? targetNormal;
    protected Vector3? targetPosition;
    protected QFDragManager? qfDragManager;
    protected bool isQFUpdateRegistered;
    protected Ray ray;

    public event DragHandler? OnDragStart;

    /// <summary>One step of the drag is done: a frame for the transform modes, a physics step for the others.</summary>
    public event DragHandler? OnDragging;

    public event DragHandler? OnDragEnd;

    public QFDragSettings settings { get; init; } = new();

    public DragState State => dragState;
    public QFDragSettings Settings => settings;
    public Transform MyTransform => Transform;
    public QFDragMode? Mode => dragMode;
    public Vector3? TargetPosition => targetPosition;

    public abstract QFDragAreaController DragAreaController { get; }

    /// <summary>The body that the physics modes drive, if the object has one.</summary>
    public abstract RigidBody? MyRigidbody { get; }

    /// <summary>Whether the object lies in the x-y plane, with its body held to it.</summary>
    public abstract bool IsFlat { get; }

    public virtual bool HasRigidbody() => MyRigidbody is not null;

    public void TriggerEvent(DragHandler? dragHandler) => dragHandler?.Invoke(this);

    /// <summary>
    /// Only takes the finger in, as a receiver's touch would; the drag itself begins in a later
    /// QFUpdate, once DragStartCheck allows it.
    /// </summary>
    public void ForceStartDragging(QFRaycastHit rayHit) => HandleOnTouch(rayHit);

    public void ForceStopDragging()
    {
        // Loops over a copy because HandleOnTouchUp removes from touches. The drag ends with the
        // last finger, and only if autoStartStop is on.
        foreach (QFTouch touch in touches.ToArray())
            HandleOnTouchUp(touch);
    }

    public bool HasPlane() => DragAreaController.fallbackPlane.Exists();

    /// <summary>Gives the drag area a plane of its own, through the object, to fall back on.</summary>
    public QFPlane InstantiateDragPlane()
    {
        var plane = new QFPlane();
        new SceneObject(Object.Name + "FallBackDragPlane").With(plane).Placed(Transform.Position).Spawn();
        return DragAreaController.fallbackPlane = plane;
    }

    /// <summary>
    /// True when settings.dragModeType was set without going through SetMode, which keeps the two
    /// equal.
    /// </summary>
    public bool DidDragModeChanged() => dragMode is not null && dragMode.dragModeType != settings.dragModeType;

    /// <summary>Makes the mode object for the type; a physics mode needs a body, or nothing changes.</summary>
    public virtual void SetMode(QFDragModeType newDragModeType)
    {
        if (newDragModeType is QFDragModeType.MovePhysics or QFDragModeType.RotatePhysics && !HasRigidbody())
        {
            Log.Error(
                $"To enable DragModePhysics, gameobject {Object.Name} needs a {(IsFlat ? "rigidbody2D" : "rigidbody")} component"
            );
            return;
        }
        dragMode = newDragModeType switch
        {
            QFDragModeType.MoveTransform => new QFDragModeMoveTransform(this),
            QFDragModeType.MovePhysics => new QFDragModeMovePhysics(this),
            QFDragModeType.RotateTransform => new QFDragModeRotate(this),
            QFDragModeType.RotatePhysics => new QFDragModeRotatePhysics(this),
            _ => new QFDragModeIdle(this),
        };
        // Kept in step with dragMode, because the update methods choose by this setting whether to
        // raise OnDragging.
        settings.dragModeType = newDragModeType;
    }

    public void StartDragging()
    {
        if (dragState == DragState.Dragging)
        {
            Log.Error("You are already dragging this object.");
            return;
        }
        // Set before the mode and the subscribers are called, so they already see the object as
        // dragging.
        dragState = DragState.Dragging;
        dragMode?.StartDragging();
        if (dragMode?.HasQFFixedUpdate() == true)
            qfDragManager?.RegisterQFFixedUpdate(this);
        TriggerEvent(OnDragStart);
        if (DragAreaController.CollidersCount == 0 && !HasPlane())
            Log.Warning(
                $"You didn't assign any drag colliders or fallback plane to DragAreaController on {Object.Name}"
            );
    }

    public void StopDragging()
    {
        if (dragState == DragState.Idle)
        {
            Log.Error("This object is not being dragged.");
            return;
        }
        dragState = DragState.Idle;
        // Cleared so that the next drag cannot begin with this one's target.
        targetPosition = null;
        dragMode?.StopDragging();
        if (dragMode?.HasQFFixedUpdate() == true)
            qfDragManager?.UnRegisterQFFixedUpdate(this);
        TriggerEvent(OnDragEnd);
    }

    public void QFUpdate()
    {
        if (!IsActiveAndEnabled)
            return;
        // The frame that starts a drag returns here too, so the first target is computed in the
        // next update.
        if (dragState == DragState.Idle)
        {
            DragStartCheck();
            return;
        }
        UpdateTargetPosition();
        if (dragMode?.HasQfUpdate() == true)
            dragMode.QFUpdate(targetPosition, targetNormal);
        if (settings.dragModeType is QFDragModeType.MoveTransform or QFDragModeType.RotateTransform)
            TriggerEvent(OnDragging);
    }

    public void QFFixedUpdate()
    {
        if (!IsActiveAndEnabled)
            return;
        dragMode?.QFFixedUpdate(targetPosition, targetNormal);
        if (settings.dragModeType is QFDragModeType.MovePhysics or QFDragModeType.RotatePhysics)
            TriggerEvent(OnDragging);
    }

    protected override void OnCreate() => Inititalise();

    protected override void OnDestroy()
    {
        // Mirrors Inititalise, and relies on settings.raycastReceivers still holding the receivers
        // subscribed there.
        QFInput.Instance.OnTouchUp -= HandleOnTouchUp;
        foreach (QFRaycastReceiver? receiver in settings.raycastReceivers)
            if (receiver is not null)
                receiver.OnTouch -= HandleOnTouch;
        // The manager may have been destroyed first. Both registrations are dropped, since
        // destruction can come in the middle of a drag.
        if (qfDragManager.Exists())
        {
            qfDragManager.UnRegisterQFUpdate(this);
            qfDragManager.UnRegisterQFFixedUpdate(this);
        }
    }

    private void Inititalise()
    {
        if (settings.raycastReceivers is not { Length: > 0 })
        {
            // May store a null entry, which is why the loops over the receivers test each one.
            settings.raycastReceivers = [Object.Get<QFRaycastReceiver>()];
            if (settings.raycastReceivers[0] is null)
                Log.Error("Please specify raycast receiver for " + Object.Name);
        }
        settings.raycastCamera ??= Camera.MainOrNull;
        foreach (QFRaycastReceiver? receiver in settings.raycastReceivers)
            if (receiver is not null)
                receiver.OnTouch += HandleOnTouch;
        QFInput.Instance.OnTouchUp += HandleOnTouchUp;
        touches = new(settings.maxTouches);
        // Asks HasRigidbody for the physics modes, so a subclass must be able to supply
        // MyRigidbody by now.
        SetMode(settings.dragModeType);
        qfDragManager = QFDragManager.Instance;
    }

    private void HandleOnTouch(QFRaycastHit rayHit)
    {
        if (touches.Count >= settings.maxTouches)
            return;
        touches.Add(rayHit.touch);
        // Registers once, however many fingers follow.
        if (!isQFUpdateRegistered)
        {
            qfDragManager?.RegisterQFUpdate(this);
            isQFUpdateRegistered = true;
        }
        // With the object at (300, 200) on screen and the finger at (310, 190), the offset is
        // (-10, 10); added to the finger's position later, it keeps the object from jumping to the
        // finger.
        if (settings.keepInitialTouchScreenOffset)
            initialOffset = rayHit.camera.WorldToScreenPoint(Transform.Position).XY - rayHit.touch.touchPosition;
    }

    private void HandleOnTouchUp(QFTouch touch)
    {
        if (touches.Count > 0)
        {
            // Read before the removal, which may take this very entry. The input event can also
            // bring a finger that never touched this object; removing it then changes nothing.
            QFTouch driving = touches[^1];
            touches.Remove(touch);
            if (touch == driving)
            {
                if (dragState == DragState.Dragging && touches.Count == 0 && settings.autoStartStop)
                    StopDragging();
                // The finger that now drives, or the next to land, measures its travel from zero.
                totalDistance = 0;
                initialOffset = Vector2.Zero;
            }
        }
        if (touches.Count == 0 && isQFUpdateRegistered)
        {
            qfDragManager?.UnRegisterQFUpdate(this);
            isQFUpdateRegistered = false;
        }
    }

    private void DragStartCheck()
    {
        if (touches.Count == 0)
            return;
        totalDistance += touches[^1].deltaPosition.Length();
        if (!settings.autoStartStop)
            return;
        // The threshold is in centimetres, so the travel needed does not depend on pixel density;
        // zero starts the drag at the first check.
        if (
            settings.startDistanceThreshold == 0
            || QFGestureRecognizer.ScreenPixelsToCM(totalDistance) > settings.startDistanceThreshold
        )
            StartDragging();
    }

    private void UpdateTargetPosition()
    {
        // Without a finger or a camera the last target stays in force. The camera is looked up
        // again here in case none existed at creation.
        if (touches.Count == 0 || (settings.raycastCamera ??= Camera.MainOrNull) is not { } camera)
            return;
        ray = camera.ScreenPointToRay(touches[^1].touchPosition + initialOffset);
        targetPosition = DragAreaController.Raycast(ray, out targetNormal);
        // Shifts the target so that the pivot, not the origin, meets the hit point: with no
        // rotation, pivot (1, 0, 0) and hit (5, 2, 0) give (4, 2, 0). A missed cast stays null.
        if (settings.customPivot.enabled && targetPosition is { } target)
            targetPosition = target - Transform.Rotation * settings.customPivot.pivot;
    }
}
