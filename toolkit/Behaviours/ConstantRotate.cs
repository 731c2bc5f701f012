namespace QFCommon;

public enum RotatingAxis
{
    X,
    Y,
    Z,
}

/// <summary>Turns its object steadily about one of its own axes.</summary>
public sealed class ConstantRotate : Component, IUpdate
{
    public RotatingAxis axis = RotatingAxis.Z;

    /// <summary>Degrees a second.</summary>
    public float speed = 1;

    public bool on = true;

    private float increase;

    /// <summary>The degrees that it turned in the last frame in which it was on.</summary>
    public float GetLastIncrease() => increase;

    public void Toggle(bool on) => this.on = on;

    public bool IsOn() => on;

    public void Update()
    {
        if (!on)
            return;
        increase = speed * Time.Delta;
        Transform.Rotate(Vector3.Zero.WithElement((int)axis, increase));
    }
}
