namespace QF.Base.TestMode.Services;

/// <summary>A test-mode button's look: its label and the tint of its face.</summary>
public struct QFBaseTestModeButtonConfig(string buttonText, Color buttonColor) : IQFBaseTestModeButtonConfigSetter
{
    private string buttonText = buttonText;
    private Color buttonColor = buttonColor;

    public readonly string ButtonText => buttonText;
    public readonly Color ButtonColor => buttonColor;

    string IQFBaseTestModeButtonConfigSetter.ButtonText
    {
        set => buttonText = value;
    }
    Color IQFBaseTestModeButtonConfigSetter.ButtonColor
    {
        set => buttonColor = value;
    }
}
