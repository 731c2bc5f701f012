/*
 * Runs the localisation layer on a simulated device and checks which language it picks, how it
 * reads `.po` text and which text wins when several sources hold the same key. Tests set the
 * device's language and build settings through Host.Current, and register translation files as
 * in-memory resources before the module is loaded. Files must be added before Load, because
 * lookups made earlier answer with the bare key. InGerman and Play.Bare provide the running app
 * that the scripts act on.
 */
using QF.Base.Language;
using QF.Base.Language.Services;

namespace Haulworks.Tests;

public class LanguageTests
{
    private const string Module = "Toys";

    private static QFBaseLanguageManager Languages => QFBaseLanguageManager.Instance;

    /// <summary>
    /// Tags are matched by language, then by region or script, and an encoding or modifier after
    /// "." or "@" changes nothing: "en_GB.UTF-8" gives EnglishGB. Some regions borrow a neighbour,
    /// such as en_IN and en_IE for EnglishGB and en-NZ for EnglishAU. An unknown language ("ar"),
    /// an unknown region ("xx-GB" has no known language either) and a lone "-" all end in English.
    /// </summary>
    [Fact]
    public void The_users_tag_picks_the_nearest_language() =>
        Play.Bare(_ =>
        {
            (QFBaseLanguage Language, string Tags)[] cases =
            [
                (QFBaseLanguage.ChineseSimplified, "zh zh-Hans zh_CN"),
                (QFBaseLanguage.ChineseTraditional, "zh-HK zh_TW zh-Hant-CN zh_TW.UTF-8"),
                (QFBaseLanguage.English, "en en-US en-GB-Latn ar xx-GB -"),
                (QFBaseLanguage.EnglishGB, "en-GB en_IN en_GB.UTF-8 en_IE@euro"),
                (QFBaseLanguage.EnglishAU, "en-AU en-NZ en_AU.utf8"),
                (QFBaseLanguage.German, "de DE-at de_DE.UTF-8@euro"),
                (QFBaseLanguage.Norwegian, "no nb-NO nn"),
                (QFBaseLanguage.Portuguese, "pt pt-PT"),
                (QFBaseLanguage.Thai, "th-TH"),
            ];
            foreach ((QFBaseLanguage language, string tags) in cases)
            foreach (string tag in tags.Split(' '))
            {
                Host.Current.Language = tag;
                // The tag stands on both sides of the comparison only so that a failure names the
                // tag that was tried.
                Assert.Equal((tag, language), (tag, QFBaseLanguageChecker.GetLanguage()));
            }
        });

    [Theory]
    [InlineData("japanese", "Japanese", "ja")]
    [InlineData("Klingon", "English", "en")]
    public void A_language_that_the_build_lacks_gives_way_to_its_default(
        string fallback,
        string language,
        string tag
    ) =>
        InGerman(_ =>
        {
            // The device asks for German but the build lists French alone, so the default decides.
            // Its name is matched without regard to case, and it need not be in the supported
            // list; a name that is no language, like "Klingon", ends in English.
            Configure($$"""{"supportedLanguages":["French"],"defaultLanguage":"{{fallback}}"}""");
            Assert.Equal((language, tag), (Languages.Language.ToString(), Fonts.Language));
        });

    [Fact]
    public void A_file_is_read_entry_by_entry_whatever_else_it_holds() =>
        Play.Bare(app =>
        {
            app.ExpectError("The msgid \"Late\" already exists with a value of \"zwei\"");
            Dictionary<string, string> entries = PoFile.Parse(
                """
                msgid ""
                msgstr ""
                "Language: de\n"
                # A comment
                msgid "Two\nlines"
                msgstr "Zwei\n\"Zeilen\" \u00e4\x41\\"
                msgid "No value"
                msgid "Used up"
                msgstr "verbraucht"
                msgid "Late"
                msgstr " "
                msgid "Late"
                msgstr "eins"
                msgid "Late"
                msgstr "zwei"
                msgid "Cut off"
                msgstr "
                msgid "Malformed"
                msgstr "\q\"
                msgid "
                """.ReplaceLineEndings("\r\n")
            );

            Assert.Equal(
                new Dictionary<string, string>
                {
                    [@"Two\nlines"] = "Zwei\n\"Zeilen\" äA\\",
                    ["Late"] = "eins",
                    ["Malformed"] = @"\q\",
                },
                entries
            );
        });

    [Fact]
    public void The_platforms_texts_win_and_custom_ones_only_when_asked_for() =>
        InGerman(app =>
        {
            Configure("""{"platform":"Shop"}""");
            // Each key ends at a different layer: A only in the main file, B in the platform's, C
            // in the custom one and D in the custom platform one. E is in no file, so it comes
            // back as its own key.
            AddFile("Language/German", ("A", "main"), ("B", "main"), ("C", "main"), ("D", "main"));
            AddFile("Language/PlatformSpecific/Shop/German", ("B", "shop"));
            AddFile("LanguageCustom/German", ("C", "custom"), ("D", "custom"));
            AddFile("LanguageCustom/PlatformSpecific/Shop/German", ("D", "custom shop"));
            Assert.Equal(["A", "B", "C", "D", "E"], LookUp(isCustom: false));
            Load(app, Module);

            string[] custom = ["main", "shop", "custom", "custom shop", "E"];
            Assert.True(Languages.IsModuleLanguageSupported(Module));
            Assert.Equal(["main", "shop", "main", "main", "E"], LookUp(isCustom: false));
            Assert.Equal(custom, LookUp(isCustom: true));
            Languages.ToggleIsGameAllowToOverrideLocalization(true);
            Assert.Equal(custom, LookUp(isCustom: false));

            static string[] LookUp(bool isCustom) =>
                [.. "ABCDE".Select(key => Languages.GetModuleLocalizedText(Module, $"{key}", isCustom))];
        });

    [Fact]
    public void A_module_without_the_language_is_read_in_English_and_answers_its_last_caller() =>
        InGerman(app =>
        {
            AddFile("Language/English", ("Play", "Play now"));
            AddFile("LanguageCustom/German", ("Play", "Spielen"));
            List<string> heard = [];
            // Both calls come before loading has ended, and the later callback replaces the
            // earlier one. The ten extra steps give a stray "first" time to show up.
            Languages.LoadModuleLanguage(Module, () => heard.Add("first"));
            Languages.LoadModuleLanguage(Module, () => heard.Add("second"));
            Languages.OnModuleLanguageLoaded += heard.Add;
            app.WaitUntil(() => heard.Count > 0).Step(10);
            // The module is loaded by now, so the callback runs inside this call and the loaded
            // event is not raised again.
            Languages.LoadModuleLanguage(Module, () => heard.Add("at once"));

            Assert.Equal(["second", Module, "at once"], heard);
            // The custom German text is passed over, since the module as a whole fell back to
            // English.
            Assert.Equal("Play now", Languages.GetModuleLocalizedText(Module, "Play", isCustom: true));
            Assert.False(Languages.IsModuleLanguageSupported(Module));

            Load(app, "Wordless");
            Assert.Equal("Play", Languages.GetModuleLocalizedText("Wordless", "Play"));
        });

    [Fact]
    public void Labels_translate_themselves_before_and_after_their_texts_arrive() =>
        InGerman(app =>
        {
            AddFile("Language/German", ("Play", "Spielen"));
            SceneObject screen = Ui.Screen("Screen", 0)
                .Holding(Label(automatic: true), Label(automatic: false))
                .Spawn();
            // The step comes first, so the two spawned labels are alive before any text is loaded;
            // the third label joins afterwards. Only the label with autoLocalize off keeps "Play".
            Load(app.Step(), Module);
            screen.AddChild(Label(automatic: true));

            Assert.Equal(["Spielen", "Play", "Spielen"], app.Step().ShownTexts);

            static SceneObject Label(bool automatic) =>
                Ui.Label("Label", "Play").With(new Snippet { autoLocalize = automatic });
        });

    private static void InGerman(Action<App> script)
    {
        using var device = new Device { Language = "de" };
        device.Run(Play.BareScene, script);
    }

    /// <summary>
    /// Takes the build settings as a JSON object. The spaces between the last braces keep them from
    /// being read as part of the interpolation.
    /// </summary>
    private static void Configure(string build) =>
        Host.Current.ConfigText = $$"""{"runtime":{"buildInformationData":{{build}} } }""";

    /// <summary>
    /// Ids and texts go in unescaped, so they must hold no quotes or backslashes.
    /// </summary>
    private static void AddFile(string path, params (string Id, string Text)[] entries) =>
        AppDefinition.Current.Resources[$"{Module}/{path}.po"] = () =>
            string.Concat(entries.Select(entry => $"msgid \"{entry.Id}\"\nmsgstr \"{entry.Text}\"\n"));

    private static void Load(App app, string module)
    {
        Languages.LoadModuleLanguage(module);
        app.WaitUntil(() => Languages.IsModuleLanguageLoaded(module));
    }

    private sealed class Snippet : QFBaseLanguageTextSnippet
    {
        protected override string GetModuleKey() => Module;
    }
}
