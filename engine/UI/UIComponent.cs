namespace Haulworks.Engine;

/// <summary>A component of an interface element, which is an object with a <see cref="Engine.RectTransform"/>.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform => Object.RectTransform;
}

/// <summary>Fades, locks or lets the pointer through its element and everything beneath it.</summary>
public sealed class UIGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, no widget in the group acts; they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Keeps whatever is beneath its element from showing, and from being hit, outside the element's rectangle.</summary>
public sealed class Mask : Component;
