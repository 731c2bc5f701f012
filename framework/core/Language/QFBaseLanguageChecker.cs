namespace QF.Base.Language.Services;

public static class QFBaseLanguageChecker
{
    private static readonly ModuleLog Log = new(nameof(QFBaseLanguageChecker), "magenta");

    /// <summary>The language nearest to the user's; English when none is near.</summary>
    public static QFBaseLanguage GetLanguage() => Nearest(Host.Current.Language);

    /// <summary>The language nearest to a locale or language tag, such as de_DE.UTF-8 or zh-Hant; English when none is near.</summary>
    public static QFBaseLanguage Nearest(string locale) =>
        WithoutCodeset(locale).ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", .. var rest] => rest.Any(part => part is "tw" or "hk" or "hant")
                ? QFBaseLanguage.ChineseTraditional
                : QFBaseLanguage.ChineseSimplified,
            ["en", .., "gb" or "ie" or "in" or "za" or "sg"] => QFBaseLanguage.EnglishGB,
            ["en", .., "au" or "nz"] => QFBaseLanguage.EnglishAU,
            ["nb" or "nn", ..] => QFBaseLanguage.Norwegian,
            var parts => WithCode(parts[0]),
        };

    /// <summary>A locale as the system writes it, such as en_GB.UTF-8 or de_DE@euro, names its region before these.</summary>
    private static string WithoutCodeset(string locale) =>
        locale.IndexOfAny(['.', '@']) is > 0 and var end ? locale[..end] : locale;

    private static QFBaseLanguage WithCode(string code)
    {
        foreach (QFBaseLanguage language in Enum.GetValues<QFBaseLanguage>())
            if (language.Tag().Split('-')[0] == code)
                return language;

        Log.Info("Unable to parse language string. Setting language to: English\n");
        return QFBaseLanguage.English;
    }
}
