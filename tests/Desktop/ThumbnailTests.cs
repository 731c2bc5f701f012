/*
 * Loads a save with two red blocks, lets the game write its map screenshot, and counts pixels of a
 * given colour in that file to tell what it shows.
 */
using Haulworks.Desktop;
using Haulworks.Game;
using static Haulworks.Harness.Saves;

namespace Haulworks.Tests;

// A process has one video system, so the tests that open a window take turns.
[Collection(nameof(Window))]
public sealed class ThumbnailTests
{
    [Fact]
    public void The_thumbnail_shows_the_house_and_no_loose_block()
    {
        using Device device = new Device().WithSave(
            Of(Tile(2, 2, Block(Slot(2, 2, 0), red: 1), Block(Slot(2, 2, 1), red: 1)))
        );
        device.Run(
            Play.BareScene,
            game =>
            {
                // The scene is loaded only after the window's graphics are provided, since the
                // screenshot needs something to draw with.
                using var window = new Window(64, 64, WindowMode.Hidden);
                Host.Current.Provide(window.Graphics);
                Scenes.Load(HwSceneNames.GameScene);
                game.WaitUntil(() => HwGridManager.Instance is not null);
                Assert.InRange(InTheMiddle(pixel => pixel is { R: > 0.5f, G: < 0.2f, B: < 0.2f }), 2000, 20_000);

                // This paint differs from the house's red in its blue alone, so the second count
                // cannot take the house for the loose block.
                game.SpawnBlock(new(0, 8, -13), paint: new(1, 0, 1));
                HwGridManager.Instance!.SaveGridData();
                Assert.Equal(0, InTheMiddle(pixel => pixel is { R: > 0.5f, G: < 0.2f, B: > 0.5f }));

                static int InTheMiddle(Func<Color, bool> counts)
                {
                    byte[] file = File.ReadAllBytes(HwDataManager.Instance.DataPath + "Map_01_Screenshot.png");
                    // In a PNG, 8 bytes of signature, 8 of chunk header, 8 of size and 1 of bit
                    // depth come before the colour type.
                    Assert.Equal(2, file[25]); // RGB, with no alpha channel
                    Texture picture = Texture.Decode(file)!;
                    Assert.Equal((800, 600), (picture.Width, picture.Height));
                    // The remainder is the pixel's column, so only columns 151 to 649 are counted.
                    return picture.Pixels.Where((pixel, i) => i % 800 is > 150 and < 650 && counts(pixel)).Count();
                }
            }
        );
    }
}
