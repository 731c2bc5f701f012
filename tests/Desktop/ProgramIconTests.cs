/*
 * Holds the icon file and the About page to the picture that WindowIcon makes in code. The file is
 * compared byte by byte with a newly made one, the page pixel by pixel in the running game.
 */
using Haulworks.Desktop;
using QF.MyCenter.SubServices.About.UI;
using static Haulworks.Harness.FrameworkRuns;

namespace Haulworks.Tests;

public sealed class ProgramIconTests
{
    [Fact]
    public void The_windows_programs_icon_is_the_windows_picture_at_every_size()
    {
        byte[] committed = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "haulworks.ico"));

        Assert.True(
            committed.AsSpan().SequenceEqual(WindowIcon.Ico()),
            "desktop/haulworks.ico is not the window's icon: `dotnet run -c Release --project tools -- icon` writes it."
        );
        // An icon file keeps its number of images in the two bytes at offset 4.
        Assert.Equal(WindowIcon.IcoSides.Length, BitConverter.ToUInt16(committed, 4));
    }

    [Fact]
    public void The_about_page_shows_the_game_as_the_window_and_the_program_do() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                app.OpenCentre().Click("About").Wait(0.3f);
                Sprite shown = Scenes.Find<AboutUsOverlay>()!._appIconRawImage.Sprite!;
                Texture window = WindowIcon.Paint();
                // The scale is taken from the widths alone, to get as many pixels as the window's
                // picture has; the next check covers the height.
                Texture about = shown.TextureAt(window.Width / shown.Size.X);
                Assert.Equal((window.Width, window.Height), (about.Width, about.Height));
                Assert.True(about.Pixels.SequenceEqual(window.Pixels), "The About page shows another picture");
            }
        );
}
