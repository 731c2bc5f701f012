namespace QF.Base.TestMode.Services;

/// <summary>The toggle's looks with the test mode on and off.</summary>
public sealed class QFBaseTestModeButtonSettings(
    QFBaseTestModeButtonConfig enabledButtonConfig,
    QFBaseTestModeButtonConfig disabledButtonConfig
)
{
    public QFBaseTestModeButtonConfig EnabledButtonConfig { get; } = enabledButtonConfig;
    public QFBaseTestModeButtonConfig DisabledButtonConfig { get; } = disabledButtonConfig;
}
