namespace QF.Base.Language.Services;

public static class QFBaseLanguageChecker
{
    private static readonly ModuleLog log = new(nameof(QFBaseLanguageChecker), "magenta");

    /// <summary>The language nearest to the user's; English when none is near.</summary>
    public static QFBaseLanguage GetLanguage() =>
        Host.Current.Language.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", .. var rest] => rest.Any(part => part is "tw" or "hk" or "hant")
                ? QFBaseLanguage.ChineseTraditional
                : QFBaseLanguage.ChineseSimplified,
            ["en", .., "gb" or "ie" or "in" or "za" or "sg"] => QFBaseLanguage.EnglishGB,
            ["en", .., "au" or "nz"] => QFBaseLanguage.EnglishAU,
            ["nb" or "nn", ..] => QFBaseLanguage.Norwegian,
            var parts => WithCode(parts[0]),
        };

    private static QFBaseLanguage WithCode(string code)
    {
        foreach (QFBaseLanguage language in Enum.GetValues<QFBaseLanguage>())
            if (language.Tag().Split('-')[0] == code)
                return language;

        log.Info("Unable to parse language string. Setting language to: English\n");
        return QFBaseLanguage.English;
    }
}
