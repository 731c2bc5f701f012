namespace Haulworks.Tests;

public sealed class StartWindowTests
{
    private const string StarterGone = "QFStarter: Release complete.";

    [Fact]
    public void The_real_window_opens_on_the_logo_then_the_splash_and_the_start_button_leads_into_the_game()
    {
        using Device device = new Device().Unused();
        using var screen = new VirtualScreen();
        using var game = Started.Game(
            screen.Display,
            "--data-dir",
            device.DataFolder,
            "--size",
            $"{VirtualScreen.Width}x{VirtualScreen.Height}"
        );
        var whole = new Rect(0, 0, VirtualScreen.Width, VirtualScreen.Height);
        var sky = new Rect(0, 0, VirtualScreen.Width, 40);
        // The screen is black until the window comes. From then on no frame may be, also not while the first scene is
        // built. A look is counted once the window was there at the look before, so that its mapping is not caught.
        // Nor may any, between the maker's card and the map, stand empty while the intro loads beneath the card.
        float darkest = 0;
        float flattest = 0;
        bool windowWasThere = false;
        bool Shows(Func<bool> sight)
        {
            if (windowWasThere)
                darkest = MathF.Max(darkest, screen.ShareOf(Color.Black, whole));
            if (windowWasThere && !game.Output.Contains(StarterGone, StringComparison.Ordinal))
                flattest = MathF.Max(flattest, screen.Flatness());
            windowWasThere = screen.ShowsWindow("Haulworks");
            return sight();
        }

        game.WaitFor("the maker's card", () => Shows(() => screen.ShareOf(Palette.Sky, whole) > 0.3f));
        game.WaitFor("the map", () => Shows(() => game.Output.Contains(StarterGone, StringComparison.Ordinal)));
        game.WaitFor("the sky over the site", () => Shows(() => screen.ShareOf(Palette.Sky, sky) > 0.5f));
        game.WaitFor(
            "the start button to take a click",
            () =>
                Shows(() =>
                {
                    screen.Do("mousemove 320 290 mousedown 1 mouseup 1");
                    return game.Output.Contains("Start loader", StringComparison.Ordinal);
                })
        );
        game.WaitFor("the sunlit road", () => Shows(() => screen.ShareOf(Palette.Road, whole) > 0.04f));
        Assert.True(darkest < 0.2f, $"A frame was {darkest:P0} black.");
        Assert.True(flattest < 0.8f, $"A frame before the map was {flattest:P0} of one colour.");

        (int status, string output, string errors) = game.AskToEnd();
        Assert.True(status == 0, errors);
        Assert.DoesNotMatch("(?m)^(Error|Exception):", output);
        Assert.Contains(StarterGone, output, StringComparison.Ordinal);
    }
}
