/*
 * Ties a language text snippet to the analytics module's key.
 */
using QF.Base.Language;

namespace QF.Analytics.Core.Language;

public sealed class QFAnalyticsLanguageTextSnippet : QFBaseLanguageTextSnippet
{
    protected override string GetModuleKey() => QFAnalytics.ModuleKey;
}
