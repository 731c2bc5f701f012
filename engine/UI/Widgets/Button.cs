namespace Haulworks.Engine;

public sealed class Button : Widget
{
    public event Action? Clicked;

    /// <summary>Forgets every subscriber.</summary>
    public void ClearClicked() => Clicked = null;

    public override void OnClick(Pointer press) => Click();

    /// <summary>Does what a click does, for another control that stands in for this one.</summary>
    public void Click()
    {
        if (AcceptsInput)
            Clicked?.Invoke();
    }
}
