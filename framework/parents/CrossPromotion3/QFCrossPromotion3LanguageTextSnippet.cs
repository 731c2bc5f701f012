using QF.Base.Language;

namespace QF.CrossPromotion3;

/// <summary>A label in the promotion's panels, in the module's language.</summary>
public sealed class QFCrossPromotion3LanguageTextSnippet : QFBaseLanguageTextSnippet
{
    protected override string GetModuleKey() => QFCrossPromotion3.ModuleKey;
}
