namespace QF.WeChat.Core.UI;

/// <summary>A graphic that takes a colour of its own while its button is held.</summary>
public sealed class QFWeChatUIButtonPressedEffect
{
    public required Graphic _targetGraphic;
    public Color _pressedColor = Color.White;
    public Color defaultColor = Color.White;

    public void Initialize() => defaultColor = _targetGraphic.Color;

    public void Show(bool pressed) => _targetGraphic.Color = pressed ? _pressedColor : defaultColor;
}
