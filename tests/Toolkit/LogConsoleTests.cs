/*
 * Checks the two on-screen consoles: the log strip, switched on by QFWomboDebug, and DevConsole,
 * which runs commands. Both receive lines written through Log. A console is enabled or loaded
 * first and needs a step before it can be used, and what it shows is read back from the drawn
 * texts after another step. The last test compares how both of them draw the same lines.
 */
using QFCommon;

namespace Haulworks.Tests;

public class LogConsoleTests
{
    [Fact]
    public void The_strip_keeps_the_last_thousand_lines_with_their_counts_and_collapses_repeats() =>
        Play.Bare(app =>
        {
            QFWomboDebug.EnableDebugging();
            app.Step();
            QFWomboDebugConsole console = QFWomboDebugConsole.Instance!;
            for (int i = 0; i < 1001; i++)
                Log.Info($"line {i}");
            // Each line of a message gets a space in front, also after a line break, as
            // "two\nlines" shows below.
            Assert.Equal((1000, " line 1"), (console.Entries.Count, console.Entries[0].logSpaced));
            Assert.Equal((1000, 0, 0), console.Counts);

            console.Clear();
            Log.Warning("twice");
            Log.Warning("twice");
            Log.Info("two\nlines");
            // Collapsing only changes what is shown: switching it off brings back all three
            // entries, and the counts keep both warnings.
            console.Collapse = true;
            Assert.Equal([" twice", " two\n lines"], console.ShownEntries().Select(entry => entry.logSpaced));
            console.Collapse = false;
            Assert.Equal(3, console.ShownEntries().Count);
            // The counts are in the order info, warning, error.
            Assert.Equal((1, 2, 0), console.Counts);
        });

    [Fact]
    public void An_error_shows_the_hidden_strip_a_warning_does_not_and_its_buttons_answer_the_mouse() =>
        Play.Bare(app =>
        {
            // Announced early, because the error logged further down would otherwise be
            // unexpected.
            app.ExpectError("broken");
            QFWomboDebug.EnableDebugging();
            app.Step(2);
            Assert.Contains("Hide", Gui.ShownTexts);

            // "Hide" is the first control of the strip's top row, at its left.
            float ry = Screen.Height / 800f;
            app.Click(new(20, ry * 150 + ry * 10 - 4 - ry * 10)).Step();
            Assert.False(QFWomboDebugConsole.Instance!.IsVisible);
            Assert.Contains("Show debug console", Gui.ShownTexts);

            Log.Warning("careful");
            Assert.False(QFWomboDebugConsole.Instance.IsVisible);
            Log.Error("broken");
            Assert.True(QFWomboDebugConsole.Instance.IsVisible);

            // Only one console may live: the second must remove its whole object within two steps.
            new SceneObject("another").With(new QFWomboDebugConsole()).Spawn();
            app.Step(2);
            Assert.Null(Scenes.Active.Roots.FirstOrDefault(root => root.Name == "another" && root.Exists()));
        });

    [Fact]
    public void The_developer_console_lists_and_runs_registered_commands_and_tells_when_it_opens() =>
        Play.Bare(app =>
        {
            var tool = new Tool();
            List<bool> toggles = [];
            DevConsole.Toggled += toggles.Add;
            DevConsole.Load();
            DevConsole.Register(tool);
            // Registering the same tool again must not list its commands twice.
            DevConsole.Register(tool);
            app.Step();

            Assert.Contains("Inspect", DevConsole.Commands.Select(command => command.Name));
            Assert.Equal(1, DevConsole.Commands.Count(command => command.Name == "Add"));
            // The words after the name are converted to the method's int parameters, and the
            // result is added to the output line.
            Assert.True(DevConsole.Run("Add 2 3"));
            Assert.False(DevConsole.Run("Subtract 2 3"));
            // A command that fails to match still leaves a line, so the user sees why nothing
            // happened.
            Assert.Equal(["> Add 2 3: 5", "No such command: Subtract 2 3"], DevConsole.Output);

            app.Click(new(30, 30)).Step();
            Assert.True(DevConsole.IsVisible);
            // A command is listed by its name followed by its parameter names.
            Assert.Contains("Add a b", Gui.ShownTexts);
            DevConsole.Close();
            // Run works while the console is closed and does not open it, so just the click and
            // Close are heard.
            Assert.Equal([true, false], toggles);
        });

    [Fact]
    public void Both_consoles_colour_a_line_by_its_tags_without_showing_them_and_wrap_a_long_one_inside_the_screen() =>
        Play.Bare(app =>
        {
            const string Tagged = "<color=red>QFBase</color> Initializing!";
            // Twelve sentences, too long for one row in either console.
            string wordy = string.Join(' ', Enumerable.Repeat("A warning long enough to wrap.", 12));
            DevConsole.Load();
            QFWomboDebug.EnableDebugging();
            app.Step();
            Log.Info(Tagged);
            Log.Warning(wordy);
            DevConsole.Open();
            app.Step(2);

            List<Text> shown = [.. Scenes.FindAll<Text>().Where(text => text.Object.IsActiveInScene)];
            Text[] tagged = [.. shown.Where(text => text.Value.Contains("QFBase", StringComparison.Ordinal))];
            // One text from each console.
            Assert.Equal(2, tagged.Length);
            foreach (Text line in tagged)
            {
                int start = line.Value.IndexOf('<', StringComparison.Ordinal);
                // The tag is still in the text's value but takes up no box, while the first letter
                // after it does.
                Assert.Empty(line.BoxesOf(start, "<color=red>".Length));
                Assert.NotEmpty(line.BoxesOf(line.Value.IndexOf('Q', StringComparison.Ordinal), 1));
            }
            // Only a tag's colour is painted into the letters; a level's colour tints white ones.
            Assert.True(
                DrawList
                    .Compose()
                    .SelectMany(pass => pass.Items)
                    .Count(item =>
                        item.Material.Texture?.Pixels.Any(pixel => pixel is { R: > 200, G: < 60, B: < 60, A: > 200 })
                        == true
                    ) >= 2
            );

            Text[] wordyLines = [.. shown.Where(text => text.Value.Contains(wordy, StringComparison.Ordinal))];
            Assert.Equal(2, wordyLines.Length);
            foreach (Text line in wordyLines)
            {
                // Compares the boxes of the message's first letter and its last full stop. Y grows
                // upwards, so an end lower by more than a font size proves that the text wrapped.
                int last = line.Value.LastIndexOf('.');
                (Rect first, Rect end) = (line.BoxesOf(line.Value.IndexOf('A'), 1)[0], line.BoxesOf(last, 1)[0]);
                Assert.True(end.Y < first.Y - line.FontSize, $"The line ends at {end}, beside its start at {first}");
                // Half a pixel is allowed for rounding at the right edge.
                Assert.True(
                    end.Max.X <= line.RectTransform.Rect.Max.X + 0.5f,
                    $"{end} runs out of {line.RectTransform.Rect}"
                );
            }
        });

    private sealed class Tool
    {
        /// <summary>
        /// The method's own name becomes the command, so renaming it or its parameters breaks the
        /// texts expected above.
        /// </summary>
        [ConsoleCommand("Adds two numbers")]
        public int Add(int a, int b) => a + b;
    }
}
