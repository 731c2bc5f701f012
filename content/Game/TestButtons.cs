using Haulworks.Game;
using QF.Base.TestMode;
using QFCommon;

namespace Haulworks.Content;

/// <summary>The testers' shortcuts and the frame rate, at the left edge; they show only while the test mode is on.</summary>
public static class TestButtons
{
    /// <summary>
    /// They stand below the frame rate, which the testers read while pressing them. The tutorial's own finish button
    /// shows whatever the test mode says, so it joins them only in a run that starts in the test mode; it sits
    /// below them, at a quarter of the screen's height from the bottom.
    /// </summary>
    public static SceneObject Build()
    {
        SceneObject buttons = new SceneObject("Test buttons").With(
            new HwDebugFinishTutorial { rect = new(20, 290, 300, 90), buttonText = "Finish tutorial" },
            new HwDebugCleanAllBrokenChunksButton { rect = new(20, 400, 300, 90), buttonText = "Clear the chunks" },
            new HwDebugSpeedUpGameButton { rect = new(20, 510, 300, 90), buttonText = "Speed x5" },
            new FastForwardOnKeyDown(),
            new HwTestMapInfo()
        );
        // It removes its own object when pressed.
        if (QFBaseTestMode.Instance.IsEnabled)
            buttons.AddChild("Finish the tutorial").Add(new ResetTutorialStatusButton());
        return buttons;
    }

    /// <summary>It outlives the scene, as the only one.</summary>
    public static SceneObject FrameRate() =>
        Ui.Screen("Frame rate", ScreenDepth.Diagnostics)
            .Holding(
                Ui.Label("Rate", "", size: 30, color: Palette.Ink)
                    .Sized(200, 50)
                    .At(Align.TopLeft, x: 120, y: -235)
                    .With(new FPSReadOut())
                    .LettingThrough()
            );
}
