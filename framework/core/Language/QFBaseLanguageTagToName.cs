/*
 * Turns a value of the language enum into its tag, and offers tags as constants that can be used
 * without an enum value. Tag is an extension method whose switch returns these constants, so both
 * ways give the same string. Norwegian, Polish and Thai have no constant: their tags stand in the
 * switch alone. A value without an arm throws ArgumentOutOfRangeException, so a new language needs
 * one here.
 */
namespace QF.Base.Language;

/// <summary>
/// Constants are copied into the assemblies that use them, so those must be rebuilt when a tag
/// changes.
/// </summary>
public static class QFBaseLanguageTagToName
{
    public const string ChineseSimplified = "zh-CN";
    public const string ChineseTraditional = "zh-TW";
    public const string Danish = "da";
    public const string Dutch = "nl";
    public const string English = "en";
    public const string EnglishAU = "en-AU";
    public const string EnglishGB = "en-GB";
    public const string Finnish = "fi";
    public const string French = "fr";
    public const string German = "de";
    public const string Indonesian = "id";
    public const string Italian = "it";
    public const string Japanese = "ja";
    public const string Korean = "ko";
    /// <summary>
    /// Carries a region that the name does not show: Tag gives "pt-BR" for Portuguese, never plain
    /// "pt".
    /// </summary>
    public const string Portuguese = "pt-BR";
    public const string Russian = "ru";
    public const string Spanish = "es";
    public const string Swedish = "sv";
    public const string Turkish = "tr";

    /// <summary>The language's tag, such as "de" or "zh-TW".</summary>
    public static string Tag(this QFBaseLanguage language) =>
        language switch
        {
            QFBaseLanguage.ChineseSimplified => ChineseSimplified,
            QFBaseLanguage.ChineseTraditional => ChineseTraditional,
            QFBaseLanguage.Danish => Danish,
            QFBaseLanguage.Dutch => Dutch,
            QFBaseLanguage.English => English,
            QFBaseLanguage.EnglishAU => EnglishAU,
            QFBaseLanguage.EnglishGB => EnglishGB,
            QFBaseLanguage.Finnish => Finnish,
            QFBaseLanguage.French => French,
            QFBaseLanguage.German => German,
            QFBaseLanguage.Indonesian => Indonesian,
            QFBaseLanguage.Italian => Italian,
            QFBaseLanguage.Japanese => Japanese,
            QFBaseLanguage.Korean => Korean,
            QFBaseLanguage.Norwegian => "no",
            QFBaseLanguage.Polish => "pl",
            QFBaseLanguage.Portuguese => Portuguese,
            QFBaseLanguage.Russian => Russian,
            QFBaseLanguage.Spanish => Spanish,
            QFBaseLanguage.Swedish => Swedish,
            QFBaseLanguage.Thai => "th",
            QFBaseLanguage.Turkish => Turkish,
            _ => throw new ArgumentOutOfRangeException(nameof(language)),
        };
}
