using QF.Base.Language;

namespace QF.GameSettings;

/// <summary>A label of the settings page, translated from the module's own texts.</summary>
public sealed class QFGameSettingsLanguageTextSnippet : QFBaseLanguageTextSnippet
{
    protected override string GetModuleKey() => QFGameSettings.ClassName;
}
