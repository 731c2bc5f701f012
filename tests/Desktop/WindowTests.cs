using Haulworks.Game;

namespace Haulworks.Tests;

public sealed class WindowTests
{
    [Fact]
    public void The_real_window_shows_the_scene_takes_the_shortest_click_follows_a_resize_and_closes_cleanly()
    {
        using var device = new Device();
        using var screen = new VirtualScreen();
        using var game = Started.Game(
            screen.Display,
            "--data-dir",
            device.DataFolder,
            "--scene",
            HwSceneNames.GameScene,
            "--size",
            "960x540"
        );
        screen.WaitFor("sunlit grass", () => screen.ShareOf(Palette.Grass) > 0.04f);
        screen.WaitFor("the round buttons", () => screen.ShareOf(Color.White) > 0.02f);

        // The button ignores clicks while it is still sliding in, so it is clicked every few seconds.
        int looks = 0;
        screen.WaitFor(
            "the row of vehicles",
            () =>
            {
                if (looks++ % 40 == 0)
                    screen.Do("mousemove 822 58 mousedown 1 mouseup 1");
                return screen.ShareOf(Color.White) > 0.035f;
            }
        );

        // The red truck stands outside the corner that is left, so it only shows there if the picture has shrunk.
        screen.Do("search --name ^Haulworks$ windowsize 480 270");
        screen.WaitFor("a smaller truck", () => screen.ShareOf(Palette.DumpTruck) is > 0.00008f and < 0.0004f);

        (int status, string output, string errors) = game.AskToEnd();
        Assert.True(status == 0, errors);
        Assert.DoesNotMatch("(?m)^(Error|Exception):", output);
    }

    [Theory]
    [InlineData("--colour", "'--colour'")]
    [InlineData("--quality 7", "low, middle or high")]
    [InlineData("--size 0x720", "WxH")]
    [InlineData("--seed many", "'many'")]
    [InlineData("--scene nowhere", "no scene 'nowhere'")]
    [InlineData("--config /no/such.json", "'/no/such.json' cannot be read")]
    [InlineData("--data-dir /proc", "'/proc' cannot be written")]
    [InlineData("--data-dir .", "no display")]
    public void Bad_input_ends_with_one_clear_line(string arguments, string complaint)
    {
        using var game = Started.Game(display: null, arguments.Split(' '));
        (int status, string output, string errors) = game.Finish();

        Assert.NotEqual(0, status);
        Assert.Contains(complaint, Assert.Single((output + errors).TrimEnd().Split('\n')));
    }
}
