using SkiaSharp;

namespace Haulworks.Engine;

/// <summary>The packaged typeface, and the system's for the scripts that it lacks.</summary>
public static class Fonts
{
    private static readonly Dictionary<bool, Typeface> Packaged = [];
    private static readonly Dictionary<(string Family, int Weight), Typeface?> Installed = [];
    private static readonly Dictionary<(int CodePoint, bool Bold, string Language), Typeface> Fallbacks = [];

    /// <summary>
    /// The tag of the language that texts are in; the host's until it is set. Chinese, Japanese and Korean draw the
    /// characters that they share differently.
    /// </summary>
    public static string Language
    {
        get => field ?? Host.Current.Language;
        set;
    }

    /// <summary>False when some of the text would show as empty boxes, be it in regular or in bold.</summary>
    public static bool CanDraw(string text) => CanDraw(text, bold: false) && CanDraw(text, bold: true);

    /// <summary>Whose forms a text's Chinese characters take, as the system's font lists name it.</summary>
    internal static string HanLanguageOf(string text)
    {
        if (text.Any(Scripts.IsKana))
            return "ja";
        if (text.Any(Scripts.IsHangul))
            return "ko";
        return Language.ToLowerInvariant().Split('-', '_') switch
        {
            [("ja" or "ko") and var language, ..] => language,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zh-TW",
            _ => "zh-CN",
        };
    }

    /// <summary>The font file that ships beside the program, which every platform can read and shape.</summary>
    public static string PackagedFile(bool bold) =>
        Path.Combine(AppContext.BaseDirectory, "Fonts", $"OpenSans-{(bold ? "Bold" : "Regular")}.ttf");

    /// <summary>The typeface to draw a character in; the packaged one, with its empty box, when none has it.</summary>
    internal static Typeface For(int codePoint, bool bold, string hanLanguage)
    {
        if (!Packaged.TryGetValue(bold, out Typeface? packaged))
        {
            string path = PackagedFile(bold);
            Packaged[bold] = packaged =
                (SKTypeface.FromFile(path) is { } face ? Typeface.Open(face) : null)
                ?? throw new FileNotFoundException(null, path);
        }
        if (codePoint < ' ' || packaged.Has(codePoint))
            return packaged;

        if (!Fallbacks.TryGetValue((codePoint, bold, hanLanguage), out Typeface? fallback))
            Fallbacks[(codePoint, bold, hanLanguage)] = fallback =
                FindInstalled(codePoint, bold, hanLanguage) ?? packaged;
        return fallback;
    }

    private static bool CanDraw(string text, bool bold) =>
        new ShapedText(new(text, bold, readTags: true), fontSize: 1).Clusters.All(cluster =>
            cluster.IsBlank || cluster.Glyphs.All(glyph => glyph.Id != 0)
        );

    private static Typeface? FindInstalled(int codePoint, bool bold, string hanLanguage)
    {
        SKFontStyle style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        string language = Scripts.IsThai(codePoint) ? "th" : hanLanguage;
        if (SKFontManager.Default.MatchCharacter("sans-serif", style, [language], codePoint) is not { } face)
            return null;
        if (!Installed.TryGetValue((face.FamilyName, face.FontWeight), out Typeface? typeface))
        {
            Installed[(face.FamilyName, face.FontWeight)] = typeface = Typeface.Open(face);
            if (typeface is null)
                Log.Warning($"The system's font {face.FamilyName} cannot be read, so its characters show as boxes.");
        }
        return typeface;
    }
}
