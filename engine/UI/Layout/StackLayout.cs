namespace Haulworks.Engine;

/// <summary>
/// A row or a column. Each child keeps its own size, unless it has a <see cref="SizeFitter"/> or a
/// <see cref="LayoutItem.Share"/>.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public UIAxis Axis { get; init; }
    public float Spacing { get; set; }

    /// <summary>Makes every child of a column as wide as the column, and of a row as high as the row.</summary>
    public bool Stretches { get; init; }

    /// <summary>Lines the children up from the last to the first, so that each lies over the one after it in the line.</summary>
    public bool Reversed { get; set; }

    protected override float Measure(UIAxis axis, List<RectTransform> children)
    {
        float length = axis == Axis ? Spacing * Math.Max(0, children.Count - 1) : 0;
        foreach (RectTransform child in children)
            length = axis == Axis ? length + OwnSize(child, axis) : MathF.Max(length, OwnSize(child, axis));
        return length;
    }

    protected override void Arrange(UIAxis axis, List<RectTransform> children)
    {
        if (axis == Axis)
        {
            LineUp(children);
            return;
        }
        foreach (RectTransform child in children)
        {
            float size = Stretches ? Room(axis) : OwnSize(child, axis);
            child.Place(axis, AlignedStart(axis, size), size);
        }
    }

    private static float ShareOf(RectTransform child) => child.Object.GetEnabled<LayoutItem>()?.Share ?? 0;

    private void LineUp(List<RectTransform> children)
    {
        if (Reversed)
            children.Reverse();

        float shares = 0;
        foreach (RectTransform child in children)
            shares += ShareOf(child);

        float needed = Measure(Axis, children);
        float perShare = shares > 0 ? MathF.Max(0, Room(Axis) - needed) / shares : 0;
        float start = AlignedStart(Axis, needed + perShare * shares);
        foreach (RectTransform child in children)
        {
            float size = OwnSize(child, Axis) + ShareOf(child) * perShare;
            child.Place(Axis, start, size);
            start += size + Spacing;
        }
    }

    private float OwnSize(RectTransform child, UIAxis axis) =>
        axis == Axis && ShareOf(child) > 0
            ? 0
            : child.Object.GetEnabled<SizeFitter>()?.Fitted(axis) ?? child.Size.Along(axis);
}
