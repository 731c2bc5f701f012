namespace Haulworks.Engine;

/// <summary>
/// The transform of an interface element: a rectangle held by two anchors, which are fractions of its parent's
/// rectangle. Where the anchors are apart, it stretches with its parent. Its position is that of its pivot.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;

    /// <summary>Raised when its size has changed, whether by itself or with its parent.</summary>
    public event Action? Resized;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point, as a fraction of its own size, that it is placed by and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How far its pivot lies from its anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright rectangle of screen pixels around it.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    /// <summary>Changes its size along one axis, and leaves how it is held along the other.</summary>
    public void SetSize(UIAxis axis, float size) => SizeDelta = sizeDelta.With(axis, size - AnchorSpan.Along(axis));

    /// <summary>Along one axis, hangs it at a distance from its parent's left or top edge and gives it a size.</summary>
    public void Place(UIAxis axis, float start, float size)
    {
        bool down = axis == UIAxis.Vertical;
        anchorMin = anchorMin.With(axis, down ? 1 : 0);
        anchorMax = anchorMax.With(axis, down ? 1 : 0);
        sizeDelta = sizeDelta.With(axis, size);
        anchoredPosition = anchoredPosition.With(axis, down ? -start - size * (1 - pivot.Y) : start + size * pivot.X);
        Settle();
    }

    /// <summary>A screen pixel in its own space; zero while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => TryScreenToLocal(point, out Vector2 local) ? local : Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 point) =>
        TryScreenToLocal(point, out Vector2 local) && Rect.Contains(local);

    /// <summary>The upright rectangle of screen pixels around a rectangle in its own space.</summary>
    public Rect ToScreen(Rect local)
    {
        Bounds box = new Bounds(new(local.Min, 0), new(local.Max, 0)).Transformed(LocalToWorld);
        return Rect.Between(box.Min.XY, box.Max.XY);
    }

    protected override void OnParentChanged() => Settle();

    private bool TryScreenToLocal(Vector2 point, out Vector2 local)
    {
        Matrix4x4 m = LocalToWorld;
        bool hasArea = Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out Matrix3x2 inverse);
        local = Vector2.Transform(point, inverse);
        return hasArea;
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Settle();
    }

    private void Settle()
    {
        base.LocalPosition = new(AnchorPoint + anchoredPosition, base.LocalPosition.Z);

        Rect before = Rect;
        Vector2 size = AnchorSpan + sizeDelta;
        Rect = new(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        if (Rect == before)
            return;

        for (int i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.Settle();
        if (size != before.Size)
            Guard.Run(Resized);
    }
}
