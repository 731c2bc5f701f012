namespace QFCommon;

public enum QFRaycastMode
{
    Raycast2D = 20,

    /// <summary>Of overlapping flat things, the one that is drawn in front is hit.</summary>
    Raycast2DSorted = 21,

    Raycast3D = 30,
}

/// <summary>Casts touches into the scene through its object's camera. Its fields are read afresh at every touch.</summary>
public class QFRaycastCamera : Component
{
    public float rayDistance = 1000;
    public LayerMask mask = LayerMask.All;

    /// <summary>
    /// Whether a touch over the interface is kept from this camera. Without it, only a finger that came down elsewhere
    /// passes over the interface: one pressed on a button is the button's, wherever the other fingers are.
    /// </summary>
    public bool blockedByUI = true;

    /// <summary>Whether the ray is drawn while the <see cref="Workbench"/> is open.</summary>
    public bool debugRay = true;

    public Color debugColor = Color.White;
    public QFRaycastMode raycastMode = QFRaycastMode.Raycast3D;

    internal Camera Camera => Object.Require<Camera>();

    /// <summary>The receiver on the first collider under the touch; null when that has none, or nothing is there.</summary>
    internal QFRaycastHit? Cast(QFTouch touch)
    {
        if (!IsActiveAndEnabled || touch.isOverUI && (blockedByUI || touch.BeganOverUI))
            return null;

        Ray ray = Camera.ScreenPointToRay(touch.touchPosition);
        if (debugRay)
            Workbench.DrawLine(ray.Origin, ray.At(rayDistance), debugColor);

        RayHit first = raycastMode switch
        {
            QFRaycastMode.Raycast2D => FlatCast.All(ray, rayDistance, mask).FirstOrDefault(),
            QFRaycastMode.Raycast2DSorted => FlatCast.FrontFirst(FlatCast.All(ray, rayDistance, mask)).FirstOrDefault(),
            QFRaycastMode.Raycast3D when Physics.Raycast(ray, out RayHit hit, rayDistance, mask) => hit,
            _ => default,
        };
        return first.Collider?.Object.Get<QFRaycastReceiver>() is { } receiver
            ? new(touch, first.Point, Camera, receiver)
            : null;
    }

    protected override void OnStart() => QFRaycaster.AddRaycastCamera(this);

    protected override void OnDestroy() => QFRaycaster.RemoveRaycastCamera(this);
}
