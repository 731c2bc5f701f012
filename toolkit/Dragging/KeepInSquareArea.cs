namespace QFCommon;

/// <summary>Keeps its object inside a box, each physics step and at the end of each frame by default.</summary>
public sealed class KeepInSquareArea : Component, IPhysicsUpdate, IUpdate, ILateUpdate
{
    public delegate void EventHandler(KeepInSquareArea area);

    public bool local;
    public Vector3 worldCenter;
    public Vector3 size;
    public bool doOnFixedUpdate = true;
    public bool doOnLateUpdate = true;
    public bool doOnUpdate;

    /// <summary>Raised after every check, whether or not the object had to be moved.</summary>
    public event EventHandler? OnPositionCorrect;

    public void KeepInSquare()
    {
        Vector3 position = local ? Transform.LocalPosition : Transform.Position;
        Vector3 clamped = Vector3.Clamp(position, worldCenter - size / 2, worldCenter + size / 2);
        if (local)
            Transform.LocalPosition = clamped;
        else
            Transform.Position = clamped;
        OnPositionCorrect?.Invoke(this);
    }

    public void PhysicsUpdate()
    {
        if (doOnFixedUpdate)
            KeepInSquare();
    }

    public void Update()
    {
        if (doOnUpdate)
            KeepInSquare();
    }

    public void LateUpdate()
    {
        if (doOnLateUpdate)
            KeepInSquare();
    }
}
