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
