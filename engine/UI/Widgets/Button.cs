namespace Haulworks.Engine;

public sealed class Button : Widget
{
    public event Action? Clicked;

    /// <summary>Forgets every subscriber.</summary>
    public void ClearClicked() => Clicked = null;

    public override void OnClick(Pointer press)
    {
        if (AcceptsInput)
            Clicked?.Invoke();
    }
}
