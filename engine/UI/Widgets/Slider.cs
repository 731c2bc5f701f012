namespace Haulworks.Engine;

/// <summary>A value that is dragged along a track, rising to the right or upward.</summary>
public class Slider : Widget, IDragListener
{
    private float value;
    private Pointer? holder;
    private float grip;

    /// <summary>Raised for every change, by the pointer or from code.</summary>
    public event Action<float>? Changed;

    public UIAxis Axis { get; init; }
    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>Travels from one edge of its parent, the track, to the other. Without one, the slider is the track.</summary>
    public RectTransform? Handle { get; init; }

    /// <summary>Stretches across its parent as far as the value reaches.</summary>
    public RectTransform? Fill { get; init; }

    /// <summary>Whether a press beside the handle is ignored; otherwise the handle jumps there.</summary>
    public bool HandleOnly { get; init; }

    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set
        {
            float before = Value;
            this.value = value;
            if (Value == before)
                return;
            ShowValue();
            Changed?.Invoke(Value);
        }
    }

    private float Fraction => Maths.InverseLerp(Min, Max, Value);

    public override void OnPointerDown(Pointer press)
    {
        base.OnPointerDown(press);
        if (TakeHold(press))
            Follow(press);
    }

    public override void OnPointerUp(Pointer press)
    {
        base.OnPointerUp(press);
        LetGo(press);
    }

    // The press itself may have gone to a listener on the handle.
    bool IDragListener.TakesDrag(Pointer press) => press == holder || TakeHold(press);

    void IDragListener.OnDrag(Pointer press) => Follow(press);

    void IDragListener.OnDragEnd(Pointer press) => LetGo(press);

    protected override void OnCreate() => ShowValue();

    private bool TakeHold(Pointer press)
    {
        bool onHandle = Handle?.ContainsScreenPoint(press.PressPosition) == true;
        if (!AcceptsInput || holder is not null || HandleOnly && !onHandle)
            return false;
        holder = press;
        grip = onHandle ? FractionAt(press.PressPosition) - Fraction : 0;
        return true;
    }

    private void LetGo(Pointer press)
    {
        if (press == holder)
            holder = null;
    }

    private void Follow(Pointer press)
    {
        if (AcceptsInput && press == holder)
            Value = Maths.Lerp(Min, Max, FractionAt(press.Position) - grip);
    }

    private float FractionAt(Vector2 point)
    {
        RectTransform track = Handle?.Parent as RectTransform ?? RectTransform;
        return (track.ScreenToLocal(point) - track.Rect.Min).Along(Axis) / MathF.Max(1, track.Size.Along(Axis));
    }

    private void ShowValue()
    {
        Handle?.AnchorMin = Handle.AnchorMin.With(Axis, Fraction);
        Handle?.AnchorMax = Handle.AnchorMax.With(Axis, Fraction);
        Fill?.AnchorMax = Fill.AnchorMax.With(Axis, Fraction);
    }
}
