namespace Haulworks.Engine;

/// <summary>A control that can be pressed and switched off, and that shades a graphic to show it.</summary>
public abstract class Widget : UIComponent, IPressListener, ILateUpdate
{
    private static readonly Color PressedShade = new(0.85f, 0.85f, 0.85f);
    private static readonly Color DisabledShade = new(1, 1, 1, 0.5f);

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that darkens while it is pressed and pales while it is off; null for neither.</summary>
    public Graphic? Shaded
    {
        get;
        set
        {
            field?.Shade = Color.White;
            field = value;
        }
    }

    /// <summary>Colours that replace the shades, for a control whose look is given by its states.</summary>
    public WidgetColors? Colors { get; set; }

    public bool IsPressed { get; private set; }

    /// <summary>True while it is running, and interactable itself and in every group above it.</summary>
    public bool AcceptsInput
    {
        get
        {
            for (Transform? level = Transform; level is not null; level = level.Parent)
                if (level.Object.GetEnabled<UIGroup>() is { Interactable: false })
                    return false;
            return Interactable && IsActiveAndEnabled;
        }
    }

    public virtual void OnPointerDown(Pointer press) => IsPressed = AcceptsInput;

    public virtual void OnPointerUp(Pointer press) => IsPressed = false;

    public virtual void OnClick(Pointer press) { }

    public virtual void LateUpdate() =>
        Shaded?.Shade =
            !AcceptsInput ? Colors?.Disabled ?? DisabledShade
            : IsPressed ? Colors?.Pressed ?? PressedShade
            : Colors?.Normal ?? Color.White;
}

/// <summary>The colour of a control in each of its states; each multiplies the graphic's own colour.</summary>
public sealed record WidgetColors(Color Normal, Color Pressed, Color Disabled);
