using Haulworks.Game;

namespace Haulworks.Tests;

public sealed class WindowTests
{
    [Fact]
    public void The_real_window_shows_the_scene_takes_the_shortest_click_follows_a_resize_and_closes_cleanly()
    {
        using var device = new Device();
        using var screen = new VirtualScreen();
        using Started game = GameScene(device, screen);
        var whole = new Rect(0, 0, VirtualScreen.Width, VirtualScreen.Height);
        bool ShowsHorn(float scale) =>
            screen.ShareOf(Color.Hex(0xFF6FA8), new(470 * scale, 290 * scale, 60 * scale, 60 * scale)) > 0.05f;

        // Only what lasts is waited for: a slow machine may never draw, or never look at, a passing moment.
        game.WaitFor("the sunlit road", () => screen.ShareOf(Palette.Road, whole) > 0.04f);
        game.WaitFor("the horn", () => ShowsHorn(scale: 1));

        // The drawer ignores clicks while it is still sliding in, and logs its opening.
        game.WaitFor(
            "the drawer to open",
            () =>
            {
                screen.Do("mousemove 548 39 mousedown 1 mouseup 1");
                return game.Output.Contains("RUNNING AUTOCLOSE", StringComparison.Ordinal);
            }
        );

        Assert.False(ShowsHorn(scale: 0.5f));
        screen.Do("search --name ^Haulworks$ windowsize 320 180");
        game.WaitFor("a smaller horn", () => ShowsHorn(scale: 0.5f));

        (int status, string output, string errors) = game.AskToEnd();
        Assert.True(status == 0, errors);
        Assert.DoesNotMatch("(?m)^(Error|Exception):", output);
    }

    [Fact]
    public void The_lowest_tier_draws_the_two_halves_of_the_world_at_once_and_they_meet_without_a_seam()
    {
        using var device = new Device();
        using var screen = new VirtualScreen();
        using Started game = GameScene(device, screen, "--quality", "low");
        const int Middle = VirtualScreen.Width / 2;
        game.WaitFor(
            "the sunlit road on both halves",
            () =>
                screen.ShareOf(Palette.Road, new(0, 0, Middle, VirtualScreen.Height)) > 0.04f
                && screen.ShareOf(Palette.Road, new(Middle, 0, Middle, VirtualScreen.Height)) > 0.04f
        );

        // The virtual screen's OpenGL is software; a machine of fewer processors draws the picture whole.
        Assert.True(Environment.ProcessorCount < 4 || game.Threads.Contains("Right half"));
        Assert.Contains(
            Environment.ProcessorCount < 4
                ? "The world is drawn whole: the software renderer"
                : "The world is drawn in two halves at once: the renderer 'llvmpipe",
            game.Output,
            StringComparison.Ordinal
        );

        // Neighbouring columns of a picture differ little; a half drawn out of place would stand out at the middle.
        float acrossTheMiddle = screen.Difference(Middle - 1, Middle);
        float besideIt = MathF.Max(screen.Difference(Middle - 2, Middle - 1), screen.Difference(Middle, Middle + 1));
        Assert.True(acrossTheMiddle < 2 * besideIt + 1, $"{acrossTheMiddle} across the middle, {besideIt} beside it");

        (int status, string output, string errors) = game.AskToEnd();
        Assert.True(status == 0, errors);
        Assert.DoesNotMatch("(?m)^(Error|Exception):", output);
    }

    /// <summary>
    /// The system's request to end is heard from the first moment of the start: one that comes while the first scene
    /// is being built ends the game as its window's button does, with its settings saved, not at once with nothing.
    /// </summary>
    [Fact]
    public void A_quit_asked_for_while_the_first_scene_is_built_ends_the_game_as_its_window_would()
    {
        using Device device = new Device().Unused();
        using var screen = new VirtualScreen();
        using var game = Started.Game(screen.Display, "--data-dir", device.DataFolder);
        game.WaitFor(
            "the framework's start",
            () => game.Output.Contains("QFBase: Initializing!", StringComparison.Ordinal)
        );

        (int status, string output, string errors) = game.AskToEnd();
        Assert.True(status == 0, $"It ended with {status}: {errors}");
        Assert.DoesNotMatch("(?m)^(Error|Exception):", output);
        Assert.True(File.Exists(Path.Combine(device.DataFolder, "preferences.json")), output);
    }

    [Theory]
    [InlineData("--colour", "'--colour'")]
    [InlineData("--quality 7", "low, middle or high")]
    [InlineData("--size 0x720", "WxH")]
    [InlineData("--seed many", "--seed takes a whole number, not 'many'")]
    [InlineData("--scene nowhere", "no scene 'nowhere'")]
    [InlineData("--config /no/such.json", "'/no/such.json' cannot be read")]
    [InlineData("--config /dev/zero", "'/dev/zero' cannot be read: it is not a regular file.")]
    [InlineData("--data-dir /proc", "'/proc' cannot be written")]
    [InlineData("--data-dir .", "no display")]
    public void Bad_input_ends_with_one_clear_line(string arguments, string complaint)
    {
        using var game = Started.Game(display: null, arguments.Split(' '));
        (int status, string output, string errors) = game.Finish();

        Assert.Equal(2, status);
        Assert.Contains(complaint, Assert.Single((output + errors).TrimEnd().Split('\n')));
    }

    private static Started GameScene(Device device, VirtualScreen screen, params string[] more) =>
        Started.Game(
            screen.Display,
            [
                "--data-dir",
                device.DataFolder,
                "--scene",
                HwSceneNames.GameScene,
                "--size",
                $"{VirtualScreen.Width}x{VirtualScreen.Height}",
                .. more,
            ]
        );
}
