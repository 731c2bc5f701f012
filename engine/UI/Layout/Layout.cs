namespace Haulworks.Engine;

/// <summary>
/// Runs the size fitters and layout groups of a tree, all widths first, as heights depend on them; then lets each
/// element that places a child by its size do so, in the same pass, so that nothing stands a frame out of place.
/// </summary>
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

        if (element.GetEnabled<IPlacesLaidOutChild>() is { } placer)
            placer.PlaceLaidOutChild(axis);
    }
}
