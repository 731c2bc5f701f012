namespace Haulworks.Engine;

/// <summary>
/// Slides a larger child along one axis, by drag or wheel. A flung list coasts, and one pulled past its end springs
/// back. The element also needs a graphic to be hit by and a <see cref="Mask"/>.
/// </summary>
public sealed class ScrollView
    : UIComponent,
        IDragListener,
        IWheelListener,
        IUpdate,
        IPlacesLaidOutChild,
        IPreferredSize
{
    private const float UnitsPerNotch = 120;
    private const float CoastDamping = 3;
    private const float SpringRate = 14;
    private const float LongestOverpull = 160;
    private const float RestSpeed = 5;

    private Pointer? holder;
    private float heldAt;
    private float lastOffset;
    private float speed;

    public required RectTransform Content { get; init; }
    public UIAxis Axis { get; init; } = UIAxis.Vertical;

    /// <summary>Whether content shorter than the view stands in its middle, rather than at its start.</summary>
    public bool CentresShortContent { get; init; }

    /// <summary>How far it is scrolled, from 0 at the top or left to 1 at the other end. Setting it stops the list.</summary>
    public float Position
    {
        get => Maths.InverseLerp(0, Range, Offset);
        set
        {
            if (value > 0)
                Layout.Arrange(Object);
            StopAt(value * Range);
        }
    }

    private float Range => MathF.Max(0, (Content.Size - RectTransform.Size).Along(Axis));

    /// <summary>Room to show all of its content at once, which a card that grows with its list asks for.</summary>
    public float PreferredSize(UIAxis axis) =>
        Content.Object.GetEnabled<SizeFitter>()?.Fitted(axis) ?? Content.Size.Along(axis);

    private float Offset
    {
        get;
        set
        {
            field = value;
            PlaceContent();
        }
    }

    public void Update()
    {
        float seconds = Time.UnscaledDelta;
        if (holder is null)
            Coast(seconds);
        else if (seconds > 0)
            speed = Maths.Lerp(speed, (Offset - lastOffset) / seconds, 20 * seconds);
        lastOffset = Offset;
    }

    /// <summary>A list that has just grown or shrunk stands where it belongs in the same frame.</summary>
    void IPlacesLaidOutChild.PlaceLaidOutChild(UIAxis axis)
    {
        if (axis == Axis)
            PlaceContent();
    }

    void IWheelListener.OnWheel(float notches) => StopAt(Offset - notches * UnitsPerNotch);

    bool IDragListener.TakesDrag(Pointer press) => press.HasTravelled && holder is null && Range > 0;

    void IDragListener.OnDragBegin(Pointer press)
    {
        press.CancelPress();
        (holder, speed) = (press, 0);
        heldAt = Offset + Along(press.PressPosition);
    }

    void IDragListener.OnDrag(Pointer press)
    {
        if (press != holder)
            return;
        float wanted = heldAt - Along(press.Position);
        float inside = Math.Clamp(wanted, 0, Range);
        Offset = inside + LongestOverpull * MathF.Tanh((wanted - inside) / (2 * LongestOverpull));
    }

    void IDragListener.OnDragEnd(Pointer press)
    {
        if (press == holder)
            holder = null;
    }

    /// <summary>A screen pixel's place along the list, counted rightward or downward.</summary>
    private float Along(Vector2 point) => (RectTransform.ScreenToLocal(point) * new Vector2(1, -1)).Along(Axis);

    private void PlaceContent()
    {
        float content = Content.Size.Along(Axis);
        float room = RectTransform.Size.Along(Axis) - content;
        Content.Place(Axis, CentresShortContent && room > 0 ? room / 2 : -Offset, content);
    }

    private void StopAt(float offset) => (holder, speed, Offset) = (null, 0, Math.Clamp(offset, 0, Range));

    private void Coast(float seconds)
    {
        float offset = Offset + speed * seconds;
        float inside = Math.Clamp(offset, 0, Range);
        float beyond = (offset - inside) * MathF.Exp(-SpringRate * seconds);
        speed *= MathF.Exp(-(beyond == 0 ? CoastDamping : 2 * SpringRate) * seconds);
        if (MathF.Abs(speed) < RestSpeed)
            speed = 0;
        Offset = MathF.Abs(beyond) < 0.1f ? inside : inside + beyond;
    }
}
