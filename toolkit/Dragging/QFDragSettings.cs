namespace QFCommon;

public enum QFDragModeType
{
    MoveTransform,
    MovePhysics,
    RotateTransform,
    RotatePhysics,
    Idle,
}

/// <summary>How a drag picks its object up and how it follows the finger.</summary>
public sealed class QFDragSettings
{
    public const float constSpeedMultiplier = 10;

    public QFDragModeType dragModeType = QFDragModeType.MoveTransform;

    /// <summary>Where a finger may pick the object up; the receiver on the object itself when empty.</summary>
    public QFRaycastReceiver?[] raycastReceivers = [];

    /// <summary>When off, the owner starts and stops the drag.</summary>
    public bool autoStartStop = true;

    public bool keepInitialTouchScreenOffset;
    public QFDragCustomPivot customPivot = new();
    public bool alignWithSurfaceNormals;

    /// <summary>The main camera when none is given.</summary>
    public Camera? raycastCamera;

    /// <summary>Centimetres of finger travel before the drag starts; 0 starts it at once.</summary>
    public float startDistanceThreshold;

    public float moveSpeed = 1;
    public float rotationSpeed = 0.2f;
    public float maxReleaseSpeed = 50;
    public float maxReleaseAngularSpeed = 30;
    public int maxTouches = 4;
}
