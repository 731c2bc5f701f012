/*
 * Ties an option's label and position to its button, so that the selector can match it by
 * ButtonIndex, report its label and paint it as chosen or not.
 */
namespace QF.GameSettings;

/// <summary>One option of a selector.</summary>
public sealed class QFGameSettingsMultiOptionSetting : Component
{
    public required Button _button;
    public required Text _buttonText;
    public required Image _buttonImage;

    public int ButtonIndex { get; private set; }
    public string Setting => _buttonText.Value;

    public void Set(string label, int index) => (_buttonText.Value, ButtonIndex) = (label, index);

    public void Paint(bool selected) =>
        QFGameSettingToggleButtonColorHelper.SetTextAndBackgroundColors(_buttonText, _buttonImage, selected);
}
