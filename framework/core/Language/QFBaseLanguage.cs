namespace QF.Base.Language;

/// <summary>A member's name is also the name of its language files, and what the build's settings call it.</summary>
public enum QFBaseLanguage
{
    ChineseSimplified = 1,
    ChineseTraditional,
    Danish,
    Dutch,
    English,
    EnglishAU,
    EnglishGB,
    Finnish,
    French,
    German,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Norwegian,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Swedish,
    Thai,
    Turkish,
}

public static class QFBaseLanguageTagToName
{
    /// <summary>The language's tag, such as "de" or "zh-TW".</summary>
    public static string Tag(this QFBaseLanguage language) =>
        language switch
        {
            QFBaseLanguage.ChineseSimplified => "zh-CN",
            QFBaseLanguage.ChineseTraditional => "zh-TW",
            QFBaseLanguage.Danish => "da",
            QFBaseLanguage.Dutch => "nl",
            QFBaseLanguage.English => "en",
            QFBaseLanguage.EnglishAU => "en-AU",
            QFBaseLanguage.EnglishGB => "en-GB",
            QFBaseLanguage.Finnish => "fi",
            QFBaseLanguage.French => "fr",
            QFBaseLanguage.German => "de",
            QFBaseLanguage.Indonesian => "id",
            QFBaseLanguage.Italian => "it",
            QFBaseLanguage.Japanese => "ja",
            QFBaseLanguage.Korean => "ko",
            QFBaseLanguage.Norwegian => "no",
            QFBaseLanguage.Polish => "pl",
            QFBaseLanguage.Portuguese => "pt-BR",
            QFBaseLanguage.Russian => "ru",
            QFBaseLanguage.Spanish => "es",
            QFBaseLanguage.Swedish => "sv",
            QFBaseLanguage.Thai => "th",
            QFBaseLanguage.Turkish => "tr",
            _ => throw new ArgumentOutOfRangeException(nameof(language)),
        };
}
