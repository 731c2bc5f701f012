namespace Haulworks.Engine;

/// <summary>Gives its element the width or the height that its text or its layout group needs.</summary>
public sealed class SizeFitter : Component
{
    public bool Width { get; init; }
    public bool Height { get; init; }
    public Vector2 Min { get; init; }
    public Vector2 Max { get; init; } = Vector2.PositiveInfinity;

    internal float? Fitted(UIAxis axis) =>
        (axis == UIAxis.Horizontal ? Width : Height) && Object.GetEnabled<IPreferredSize>() is { } contents
            ? Math.Clamp(contents.PreferredSize(axis), Min.Along(axis), Max.Along(axis))
            : null;
}
