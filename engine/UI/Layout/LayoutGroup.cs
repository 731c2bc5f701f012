namespace Haulworks.Engine;

/// <summary>Places its element's active children, in their order.</summary>
public abstract class LayoutGroup : UIComponent, IPreferredSize
{
    private readonly List<RectTransform> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Alignment { get; set; }

    public float PreferredSize(UIAxis axis) => Measure(axis, Members()) + Padding.Total.Along(axis);

    internal void Arrange(UIAxis axis) => Arrange(axis, Members());

    /// <summary>The room that the children need, without the padding.</summary>
    protected abstract float Measure(UIAxis axis, List<RectTransform> children);

    protected abstract void Arrange(UIAxis axis, List<RectTransform> children);

    /// <summary>The room inside the padding.</summary>
    protected float Room(UIAxis axis) => (RectTransform.Size - Padding.Total).Along(axis);

    /// <summary>How far from the left or top edge something of that length starts once it is aligned.</summary>
    protected float AlignedStart(UIAxis axis, float length) =>
        (axis == UIAxis.Horizontal ? Padding.Left : Padding.Top)
        + (Room(axis) - length) * Alignment.FromTopLeft.Along(axis);

    private List<RectTransform> Members()
    {
        members.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
            if (
                Transform.Children[i] is RectTransform { Object.Active: true } child
                && child.Object.GetEnabled<LayoutItem>() is not { Ignored: true }
            )
                members.Add(child);
        return members;
    }
}
