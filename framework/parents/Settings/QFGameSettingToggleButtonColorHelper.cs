namespace QF.GameSettings;

/// <summary>The colours of a chosen and an unchosen part of a switch or selector.</summary>
public static class QFGameSettingToggleButtonColorHelper
{
    public static readonly Color ToggledBackgroundColor = new(0.77f, 0.92f, 1, 1);
    public static readonly Color ToggledTextColor = new(0, 0.51f, 0.8f, 1);
    public static readonly Color UntoggledBackgroundColor = new(1, 1, 1, 1);
    public static readonly Color UntoggledTextColor = new(0, 0, 0, 0.25f);

    public static void SetTextAndBackgroundColors(Text text, Image image, bool useEnabledColors)
    {
        text.Color = useEnabledColors ? ToggledTextColor : UntoggledTextColor;
        image.Color = useEnabledColors ? ToggledBackgroundColor : UntoggledBackgroundColor;
    }
}
