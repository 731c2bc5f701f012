namespace QF.GameSettings;

/// <summary>A switch of two halves, on and off; the chosen half is painted as chosen.</summary>
public sealed class QFGameSettingsToggleButton : QFGameSettingsButton
{
    public required Image _onBg;
    public required Text _onText;
    public required Image _offBg;
    public required Text _offText;

    public bool IsToggledOn { get; private set; } = true;

    /// <summary>Its own listener comes first, so that every later one sees the new state.</summary>
    public override void Initialize()
    {
        base.Initialize();
        _button.Clicked += () => SetToggledState(!IsToggledOn);
        Paint();
    }

    public void SetToggledState(bool isOn)
    {
        IsToggledOn = isOn;
        Paint();
    }

    private void Paint()
    {
        QFGameSettingToggleButtonColorHelper.SetTextAndBackgroundColors(_onText, _onBg, IsToggledOn);
        QFGameSettingToggleButtonColorHelper.SetTextAndBackgroundColors(_offText, _offBg, !IsToggledOn);
    }
}
