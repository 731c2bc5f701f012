namespace QF.Base.TestMode.Services;

public sealed class QFBaseTestModeTierSelector : QFBaseTestModeSelector<QFBaseTestModeTierType>
{
    public required IReadOnlyList<QFBaseTestModeTierButtonConfig> TierButtonConfigs { get; init; }

    public event Action<QFBaseTestModeTierType>? OnTierSelected;

    protected override IEnumerable<(QFBaseTestModeTierType, QFBaseTestModeButton)> Options =>
        TierButtonConfigs.Select(config => (config.TierType, config.Button));

    /// <summary>Gives the selector's button the tier's colour and a label that names it.</summary>
    public void ShowSelectedTier(QFBaseTestModeTierType tierType)
    {
        if (TierButtonConfigs.FirstOrDefault(config => config.TierType == tierType).Button is { } button)
        {
            QFBaseTestModeButtonConfig look = button.GetConfig();
            SelectorButton.ApplyConfig(new("Tier:\n" + look.ButtonText, look.ButtonColor));
        }
        Selected = tierType;
    }

    protected override void Chosen(QFBaseTestModeTierType tier, bool changed)
    {
        if (!changed)
        {
            Pop(false, callback: null);
            return;
        }
        Pop(false, () => OnTierSelected?.Invoke(tier));
        ShowSelectedTier(tier);
    }
}
