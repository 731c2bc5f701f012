using Haulworks.Game;

namespace Haulworks.Tests;

public class TestButtonTests
{
    private const string TestMode = """{"runtime":{"baseInformationData":{"forceTestModeOn":true}}}""";

    [Fact]
    public void The_test_buttons_finish_the_tutorial_clear_the_chunks_and_switch_the_speed()
    {
        using Device device = new Device { Config = TestMode }.Unused();
        bool finished = device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                game.Wait(1);
                Assert.DoesNotContain("Clear the chunks", Gui.ShownTexts);
                // The testers read the frame rate while the buttons show, so none of them may cover it.
                Rect rate = Scenes.Find<QFCommon.FPSReadOut>()!.Object.RectTransform.ScreenRect;
                foreach (HwGUITestingButton button in Scenes.FindAll<HwGUITestingButton>())
                    Assert.False(Overlap(rate, OnScreen(button)), $"{button.buttonText} covers the frame rate.");
                game.Click(Centre(Button<HwDebugFinishTutorial>())).Wait(1);
                Assert.DoesNotContain("Finish tutorial", Gui.ShownTexts);
                return HwDataManager.Instance.IsTutorialCompleted;
            }
        );
        Assert.True(finished);

        device.FreePlay(game =>
        {
            game.WreckAll().Wait(11);
            Assert.True(game.Tracker.TotalChunksInArea() > 0);
            game.Click(Centre(Button<HwDebugCleanAllBrokenChunksButton>())).Step(2);
            Assert.Equal(0, game.Tracker.TotalChunksInArea());
            Assert.DoesNotContain("Clear the chunks", Gui.ShownTexts);

            Vector2 speed = Centre(Button<HwDebugSpeedUpGameButton>());
            game.Click(speed).Step();
            Assert.Equal(5, Time.Scale);
            game.Click(speed).Step();
            Assert.Equal(1, Time.Scale);
        });
    }

    [Fact]
    public void Without_the_test_mode_no_test_button_shows() =>
        Play.Bare(app =>
        {
            new SceneObject("Test buttons")
                .With(new HwDebugSpeedUpGameButton { rect = new(0, 0, 100, 100), buttonText = "Speed" })
                .Spawn();
            app.Step(2);
            Assert.DoesNotContain("Speed", Gui.ShownTexts);
        });

    [Fact]
    public void A_test_button_s_rectangle_follows_the_screen_from_its_reference_size() =>
        Play.Bare(_ =>
            Assert.Equal(new Rect(640, 360, 128, 72), HwGUITestingButton.ResizeGUI(new(960, 540, 192, 108)))
        );

    private static T Button<T>()
        where T : HwGUITestingButton => Scenes.Find<T>()!;

    /// <summary>The button's middle, in pixels from the lower left.</summary>
    private static Vector2 Centre(HwGUITestingButton button) => OnScreen(button).Center;

    /// <summary>The button's place in pixels from the lower left; its own rectangle counts from the top.</summary>
    private static Rect OnScreen(HwGUITestingButton button)
    {
        Rect place = HwGUITestingButton.ResizeGUI(button.rect);
        return place with { Y = Screen.Height - place.Y - place.Height };
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
