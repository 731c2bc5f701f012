namespace QFCommon;

/// <summary>Drags the object by a point other than its origin.</summary>
public sealed class QFDragCustomPivot
{
    public bool enabled;

    /// <summary>In the object's rotated frame, unscaled.</summary>
    public Vector3 pivot;

    public float pivotGizmoSize = 0.1f;
    public Color pivotGizmoColor = new(1, 0, 1);
}
