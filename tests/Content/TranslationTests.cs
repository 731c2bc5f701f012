/*
 * Checks the .po files and their use in the game. The first test runs FaultsIn for each folder of
 * texts in each language, which compares the file with the English one. The second builds the
 * screens among the resources and looks up their translated labels in the English texts of the
 * label's module. The last plays the spoken request on a device set to each language. Read finds a
 * file by its folder and the name of the QFBaseLanguage member.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using QF.Base.Language;
using QF.Base.Language.Services;
using QF.Base.ParentsLock;
using QF.Base.SFXPlayer;

namespace Haulworks.Tests;

public partial class TranslationTests
{
    [Fact]
    public void Every_module_has_every_text_in_every_language_in_letters_that_can_be_drawn() =>
        Play.Bare(_ =>
        {
            string[] folders =
            [
                .. AppDefinition
                    .Current.Resources.Keys.Where(path => path.EndsWith(".po", StringComparison.Ordinal))
                    .Select(path => path[..path.LastIndexOf('/')])
                    .Distinct(),
            ];
            // With no folders the test would pass with nothing checked, and with a CanDraw that
            // accepts anything the font check would prove nothing.
            Assert.Contains("QFBase/Language", folders);
            Assert.False(Fonts.CanDraw("\U0003FFFD"), "A character that no font has must be noticed.");

            string[] faults =
            [
                .. from folder in folders
                from language in Enum.GetValues<QFBaseLanguage>()
                from fault in FaultsIn(folder, language)
                select $"{folder}/{language}: {fault}",
            ];
            Assert.True(faults is [], string.Join('\n', faults));
        });

    [Fact]
    public void Every_translated_label_of_every_screen_is_a_text_of_its_module() =>
        Play.Bare(_ =>
        {
            MethodInfo moduleOf = typeof(QFBaseLanguageTextSnippet).GetMethod(
                "GetModuleKey",
                BindingFlags.Instance | BindingFlags.NonPublic
            )!;
            List<string> labels = [];
            int seen = 0;
            foreach ((string path, Func<object> make) in AppDefinition.Current.Resources.ToArray())
            {
                // The suffix is tested first so that text files are not made; other resources have
                // to be made to see whether they are screens.
                if (path.EndsWith(".po", StringComparison.Ordinal) || make() is not SceneObject screen)
                    continue;
                foreach (QFBaseLanguageTextSnippet snippet in screen.GetAllInChildren<QFBaseLanguageTextSnippet>(true))
                {
                    string module = (string)moduleOf.Invoke(snippet, null)!;
                    // The text that stands on the label is itself the key into the English file.
                    string text = snippet.Object.Require<Text>().Value;
                    seen++;
                    if (!Read(module + "/Language", QFBaseLanguage.English).ContainsKey(text))
                        labels.Add($"{path}: \"{text}\" of {module}");
                }
            }
            Assert.True(labels is [], string.Join('\n', labels));
            // An empty screen list would also leave labels empty, so the count shows that the
            // search found something to check.
            Assert.True(seen > 50, $"Only {seen} translated labels were found on the screens.");
        });

    public static TheoryData<QFBaseLanguage> Languages => [.. Enum.GetValues<QFBaseLanguage>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_spoken_request_for_a_grown_up_is_heard_in_every_language(QFBaseLanguage language)
    {
        using var device = new Device { Language = language.Tag() };
        device.Run(
            Play.BareScene,
            _ =>
            {
                Assert.Equal(language, QFBaseLanguageManager.Instance.Language);
                QFBaseParentalGuidance.PlayGuidanceRequiredSFX(ignoreGameSFXState: true);
                Assert.NotEqual(QFBaseSFXPlayer.EmptySoundID, QFBaseParentalGuidance.CurrentSoundID);
            }
        );
    }

    private static IEnumerable<string> FaultsIn(string folder, QFBaseLanguage language)
    {
        Dictionary<string, string> english = Read(folder, QFBaseLanguage.English);
        Dictionary<string, string> texts = Read(folder, language);
        // This is static, and CanDraw below is not told the language, so it must be set before the
        // loop. The faults of one language must be read to the end before those of another begin.
        Fonts.Language = language.Tag();

        foreach (string key in english.Keys.Except(texts.Keys))
            yield return $"lacks \"{key}\"";
        // At most one fault comes from the chain, since a text without an English source has
        // nothing to be compared with; the font check applies in any case.
        foreach ((string key, string text) in texts)
        {
            if (!english.TryGetValue(key, out string? source))
                yield return $"\"{key}\" is not in the English file";
            else if (!Markers(source).SequenceEqual(Markers(text)))
                yield return $"\"{text}\" does not have the tags and placeholders of \"{source}\"";
            else if (text == source && IsSentence(text) && !language.Tag().StartsWith("en", StringComparison.Ordinal))
                yield return $"\"{text}\" is not translated";
            if (!Fonts.CanDraw(text))
                yield return $"no font has all of \"{text}\"";
        }
    }

    private static Dictionary<string, string> Read(string folder, QFBaseLanguage language) =>
        PoFile.Parse(Resources.Require<string>($"{folder}/{language}.po"));

    /// <summary>
    /// Three spaces or more, so about four words. Shorter texts, such as names, may well be the
    /// same in two languages.
    /// </summary>
    private static bool IsSentence(string text) => text.Count(' ') > 2;

    /// <summary>
    /// Sorted, so a translation may move the markers but must keep each as often: "{1} of {0}"
    /// matches "{0}: {1}".
    /// </summary>
    private static IEnumerable<string> Markers(string text) =>
        Marker().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"<[^>]*>|\{\w*\}")]
    private static partial Regex Marker();
}
