namespace Haulworks.Tests;

public sealed class TwoCopiesTests
{
    private const string StarterGone = "QFStarter: Release complete.";
    private const string Told = "Haulworks cannot start";

    /// <summary>
    /// A copy of the game is open on a data folder when a second one is started on it, as a double click twice does:
    /// the second ends at once, says why, and changes no file; once the first is killed, the next starts at once.
    /// </summary>
    [Fact]
    public void A_second_copy_ends_having_changed_nothing_and_a_kill_of_the_first_leaves_the_folder_free()
    {
        using Device device = new Device().Unused();
        using var screen = new VirtualScreen();
        string[] arguments =
        [
            "--data-dir",
            device.DataFolder,
            "--size",
            $"{VirtualScreen.Width}x{VirtualScreen.Height}",
        ];
        using (var first = Started.Game(screen.Display, arguments))
        {
            first.WaitFor("the splash", () => first.Output.Contains(StarterGone, StringComparison.Ordinal));
            // Held still, so that whatever the folder's files are, they are so because of the second copy alone.
            first.Signal("STOP");
            string[] before = Fingerprints.Of(device.DataFolder);

            // The second copy tells the parent in the system's box too, and ends when its button is pressed.
            using var second = Started.Game(screen.Display, arguments);
            Rect box = default;
            second.WaitFor("the box", () => screen.WindowTitled(Told) is { } shown && (box = shown) != default);
            screen.Do($"mousemove {(int)box.Center.X} {(int)box.Max.Y - 30} click 1");
            (int status, string output, string errors) = second.Finish();

            Assert.Equal(before, Fingerprints.Of(device.DataFolder));
            Assert.Equal(2, status);
            Assert.Equal(
                "haulworks: Haulworks is already open with this data folder. Close it first, or start with another "
                    + "--data-dir.\n",
                errors
            );
            Assert.DoesNotContain("Error", output, StringComparison.Ordinal);
            first.Signal("CONT");
        }

        using var next = Started.Game(screen.Display, arguments);
        next.WaitFor("the splash", () => next.Output.Contains(StarterGone, StringComparison.Ordinal));
        (int ended, _, string told) = next.AskToEnd();
        Assert.True(ended == 0, told);
    }
}
