using QF.Base.Language;
using QF.Base.Language.Services;

namespace QF.Starter2.Core;

/// <summary>Both Chinese scripts take the Chinese logo and film; every other language the English ones.</summary>
internal static class QFStarterLanguage
{
    public static bool IsChinese =>
        QFBaseLanguageChecker.GetLanguage() is QFBaseLanguage.ChineseSimplified or QFBaseLanguage.ChineseTraditional;
}
