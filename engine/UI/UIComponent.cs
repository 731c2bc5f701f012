namespace Haulworks.Engine;

/// <summary>A component of an interface element, which is an object with a <see cref="Engine.RectTransform"/>.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform => Object.RectTransform;
}
