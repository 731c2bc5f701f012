using System.Text.RegularExpressions;
using QF.Base.Data;
using QF.Base.Language;
using QF.Base.Language.Services;

namespace Haulworks.Desktop;

/// <summary>
/// Tells of a start that the system refused in the system's message box, in the player's language where the game has
/// its texts, in English elsewhere. The texts are the game's own, read from its language files as the game reads them.
/// </summary>
internal static partial class RefusalBox
{
    private const string Module = "Haulworks";
    private const string Title = "Haulworks cannot start";
    private const string Button = "OK";

    /// <summary>The English words of each refusal, by which the language files translate it; {path} is its subject.</summary>
    private static string Words(StartRefusal refusal) =>
        refusal switch
        {
            StartRefusal.NoOpenGl =>
                "This computer cannot draw the game: it needs OpenGL 3.3, which its graphics driver does not offer. The newest driver for its graphics card may help.",
            StartRefusal.DataFolderUnwritable =>
                "The game cannot save in the folder {path}. Please check that the folder may be written to and that the disk is not full.",
            StartRefusal.AlreadyOpen => "Haulworks is already open. Please go on playing in the window that is open.",
            StartRefusal.ConfigurationUnreadable => "The game cannot read its configuration file {path}.",
            _ => throw new ArgumentOutOfRangeException(nameof(refusal)),
        };

    /// <summary>Shows the box, where the failure is one of the system's refusals, and waits for its button.</summary>
    /// <param name="locale">The player's language, as the game would choose it.</param>
    public static void Show(StartException failure, string locale, AppDefinition app)
    {
        if (failure.Refusal is not { } refusal)
            return;
        Dictionary<string, string> texts = Texts(app, QFBaseLanguageManager.ChooseLanguage(locale, ShippedBuild(app)));
        string Translated(string english) => texts.GetValueOrDefault(english, english);
        SystemMessage.ShowError(
            Translated(Title),
            InLines(
                Translated(Words(refusal)).Replace("{path}", failure.Subject, StringComparison.Ordinal),
                widest: OperatingSystem.IsLinux() ? 64 : int.MaxValue
            ),
            Translated(Button)
        );
    }

    /// <summary>
    /// Each sentence on a line of its own. The box of X11 takes the lines as they are given, however wide, so there a
    /// long one is broken between words too; the others' boxes break their lines themselves.
    /// </summary>
    private static string InLines(string text, int widest)
    {
        List<string> lines = [];
        foreach (string sentence in SentenceEnd().Split(text))
        {
            string line = "";
            foreach (string word in sentence.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > widest)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                    line = line.Length > 0 ? $"{line} {word}" : word;
            }
            if (line.Length > 0)
                lines.Add(line);
        }
        return string.Join('\n', lines);
    }

    /// <summary>The space after a sentence's end, or the place after a full stop that takes none.</summary>
    [GeneratedRegex(@"(?<=[.!?]) +|(?<=[。！？])")]
    private static partial Regex SentenceEnd();

    /// <summary>The languages that the build has, as it is shipped: a configuration file may be what was refused.</summary>
    private static BuildInformationData ShippedBuild(AppDefinition app) =>
        app.Resources.TryGetValue(QFBaseData.BaseRuntimeDataResource, out Func<object>? data) && data() is string text
            ? Json.Read<QFBaseRuntimeCoreData>(text).buildInformationData
            : new();

    private static Dictionary<string, string> Texts(AppDefinition app, QFBaseLanguage language) =>
        app.Resources.TryGetValue($"{Module}/Language/{language}.po", out Func<object>? file) && file() is string text
            ? PoFile.Parse(text)
            : [];
}
