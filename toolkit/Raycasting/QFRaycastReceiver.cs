namespace QFCommon;

/// <summary>A touch that has met a receiver.</summary>
/// <param name="worldPosition">Where the ray hit; z is 0 in the 2D modes.</param>
public readonly record struct QFRaycastHit(
    QFTouch touch,
    Vector3 worldPosition,
    Camera camera,
    QFRaycastReceiver raycastReceiver
);

/// <summary>Makes its object's collider answer to fingers. While disabled it is silent, but still hides what is behind it.</summary>
public class QFRaycastReceiver : Component
{
    public delegate void TouchHandler(QFRaycastHit hit);

    /// <summary>A touch begins on it.</summary>
    public event TouchHandler? OnTouch;

    /// <summary>A finger moves or rests over it, wherever that touch began.</summary>
    public event TouchHandler? OnTouching;

    /// <summary>A finger is lifted over it, wherever that touch began.</summary>
    public event TouchHandler? OnRelease;

    /// <summary>A touch that began on it ends over it.</summary>
    public event TouchHandler? OnTouchAndRelease;

    public void OnReceiverTouch(QFRaycastHit hit) => OnTouch?.Invoke(hit);

    public void OnReceiverTouching(QFRaycastHit hit) => OnTouching?.Invoke(hit);

    public void OnReceiverRelease(QFRaycastHit hit) => OnRelease?.Invoke(hit);

    public void OnReceiverTouchAndRelease(QFRaycastHit hit) => OnTouchAndRelease?.Invoke(hit);

    protected override void OnCreate()
    {
        if (Object.Get<Collider>() is null)
            Log.Error($"Raycast receiver: {Object.Name} needs a collider");
    }
}
