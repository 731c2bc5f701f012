namespace Haulworks.Tests;

public sealed class StartRefusalTests
{
    /// <summary>Software OpenGL that claims an older version, as a driver without 3.3 would.</summary>
    private const string NoOpenGl = "MESA_GL_VERSION_OVERRIDE=3.0";

    /// <summary>
    /// A start that the system refuses is told in the system's box as well as on standard error, in the player's
    /// language, since a game started from an icon shows no standard error; its button ends the program. A mistake in
    /// the options was typed in a terminal, and gets no box.
    /// </summary>
    [Theory]
    [InlineData("", "--language de --data-dir /proc", "Haulworks kann nicht starten", "'/proc' cannot be written")]
    [InlineData(NoOpenGl, "--language en-GB", "Haulworks cannot start", "with OpenGL 3.3 could not be opened")]
    [InlineData("", "--language de --seed many", null, "--seed takes a whole number")]
    public void A_start_that_the_system_refuses_says_so_in_a_box_until_its_button_is_pressed(
        string environment,
        string arguments,
        string? title,
        string complaint
    )
    {
        using Device device = new Device().Unused();
        using var screen = new VirtualScreen();
        string[] folder = arguments.Contains("--data-dir", StringComparison.Ordinal)
            ? []
            : ["--data-dir", device.DataFolder];
        using var game = new Started(
            "env",
            screen.Display,
            [
                .. environment.Split(' ', StringSplitOptions.RemoveEmptyEntries),
                "dotnet",
                Path.Combine(AppContext.BaseDirectory, "haulworks.dll"),
                .. arguments.Split(' '),
                .. folder,
            ]
        );

        if (title is not null)
        {
            Rect box = default;
            game.WaitFor("the box", () => screen.WindowTitled(title) is { } shown && (box = shown) != default);
            screen.Do($"mousemove {(int)box.Center.X} {(int)box.Max.Y - 30} click 1");
        }
        (int status, string output, string errors) = game.Finish(TimeSpan.FromSeconds(30));

        Assert.Equal(2, status);
        Assert.Contains(complaint, Assert.Single((output + errors).TrimEnd().Split('\n')));
        Assert.Null(screen.WindowTitled(title ?? "Haulworks cannot start"));
    }
}
