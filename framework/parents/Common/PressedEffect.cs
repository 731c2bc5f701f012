namespace QF.Base.Parents;

/// <summary>Paints a graphic in another colour while its button is held.</summary>
public sealed class PressedEffect(Graphic targetGraphic, Color pressedColor)
{
    private Color defaultColor;

    public void Capture() => defaultColor = targetGraphic.Color;

    public void Press() => targetGraphic.Color = pressedColor;

    public void Release() => targetGraphic.Color = defaultColor;
}
