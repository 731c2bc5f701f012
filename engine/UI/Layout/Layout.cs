namespace Haulworks.Engine;

/// <summary>A component that knows how much room its element's contents need.</summary>
public interface IPreferredSize
{
    /// <summary>The height is that at the element's present width.</summary>
    float PreferredSize(UIAxis axis);
}

/// <summary>Runs the size fitters and layout groups of a tree: all widths first, as heights depend on them.</summary>
public static class Layout
{
    /// <summary>Lays a tree out now, for a caller that needs sizes before the frame ends.</summary>
    public static void Arrange(SceneObject tree)
    {
        Arrange(tree, UIAxis.Horizontal);
        Arrange(tree, UIAxis.Vertical);
    }

    private static void Arrange(SceneObject element, UIAxis axis)
    {
        if (element.GetEnabled<SizeFitter>()?.Fitted(axis) is { } size)
            element.RectTransform.SetSize(axis, size);
        element.GetEnabled<LayoutGroup>()?.Arrange(axis);

        for (int i = 0; i < element.Transform.Children.Count; i++)
            if (element.Transform.Children[i] is RectTransform { Object.Active: true } child)
                Arrange(child.Object, axis);
    }
}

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

/// <summary>An element's wishes to the layout group above it.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Leaves it where its anchors put it, as a background or a badge wants.</summary>
    public bool Ignored { get; set; }

    /// <summary>Above 0, it has no length of its own in a stack, but this share of what the others leave.</summary>
    public float Share { get; set; }
}
