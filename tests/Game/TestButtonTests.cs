/*
 * Checks the testers' buttons with the test mode on and off, by clicking at their places on the
 * screen and reading the texts that show. The configuration in TestMode turns the mode on for a
 * device; a device without it must show none of this. The test buttons measure their rectangles
 * from the top of the screen while clicks and the engine's controls count from the bottom, so
 * OnScreen converts them before a click or a comparison.
 */
using Haulworks.Game;

namespace Haulworks.Tests;

public class TestButtonTests
{
    /// <summary>
    /// Shown compares the whole label, so the spelling has to be the one on the screen.
    /// </summary>
    private const string TutorialButton = "Finish Tutoiral";

    private const string TestMode = """{"runtime":{"baseInformationData":{"forceTestModeOn":true}}}""";

    [Fact]
    public void The_test_buttons_finish_the_tutorial_clear_the_chunks_and_switch_the_speed()
    {
        using Device device = new Device { Config = TestMode }.Unused();
        // The run returns whether the tutorial counts as completed, and the same device then goes
        // on to free play.
        bool finished = device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                // One second is too early for the tutorial's own button, and the 1.5 seconds
                // further down bring the time to 2.5, when it shows.
                game.Wait(1);
                Assert.DoesNotContain("Clear the chunks", Gui.ShownTexts);
                Assert.DoesNotContain(TutorialButton, Gui.ShownTexts);
                Assert.NotNull(Scenes.Find<FastForwardOnKeyDown>());
                Assert.NotNull(Scenes.Find<HwTestMapInfo>()?.TestMapInfo);

                // The testers read the frame rate while the buttons show, so none of them may cover it, nor the
                // tutorial's own button, which comes two seconds in, cover any of them.
                game.Wait(1.5f);
                Rect tutorial = Shown(TutorialButton);
                Rect rate = Scenes.Find<QFCommon.FPSReadOut>()!.Object.RectTransform.ScreenRect;
                foreach (HwGUITestingButton button in Scenes.FindAll<HwGUITestingButton>())
                {
                    Assert.False(Overlap(rate, OnScreen(button)), $"{button.buttonText} covers the frame rate.");
                    Assert.False(Overlap(tutorial, OnScreen(button)), $"{TutorialButton} covers {button.buttonText}.");
                }
                Assert.False(Overlap(rate, tutorial), $"{TutorialButton} covers the frame rate.");
                // This is the testers' button, not the tutorial's own, which the next test clicks.
                game.Click(Centre(Button<HwDebugFinishTutorial>())).Wait(1);
                Assert.DoesNotContain("Finish tutorial", Gui.ShownTexts);
                return HwDataManager.Instance.IsTutorialCompleted;
            }
        );
        Assert.True(finished);

        device.FreePlay(game =>
        {
            game.WreckAll().Wait(11);
            // Makes sure that there are chunks to clear, or the zero after the click would prove
            // nothing.
            Assert.True(game.Tracker.TotalChunksInArea() > 0);
            game.Click(Centre(Button<HwDebugCleanAllBrokenChunksButton>())).Step(2);
            Assert.Equal(0, game.Tracker.TotalChunksInArea());
            Assert.DoesNotContain("Clear the chunks", Gui.ShownTexts);

            // The place is worked out once and used for both clicks, the first of which speeds the
            // game up and the second sets it back.
            Vector2 speed = Centre(Button<HwDebugSpeedUpGameButton>());
            game.Click(speed).Step();
            Assert.Equal(5, Time.Scale);
            game.Click(speed).Step();
            Assert.Equal(1, Time.Scale);
        });
    }

    [Fact]
    public void The_tutorial_s_own_finish_button_ends_it_and_never_joins_a_game_outside_the_test_mode()
    {
        using (Device device = new Device { Config = TestMode }.Unused())
            Assert.True(
                device.Run(
                    HwSceneNames.GameScene,
                    game =>
                    {
                        game.Wait(2.5f).Click(Shown(TutorialButton).Center).Wait(1);
                        return HwDataManager.Instance.IsTutorialCompleted;
                    }
                )
            );

        using Device child = new Device().Unused();
        child.Run(
            HwSceneNames.GameScene,
            game =>
            {
                // Waits past the two seconds after which the button would come, so its absence
                // means something.
                game.Wait(3);
                Assert.Null(Scenes.Find<ResetTutorialStatusButton>());
                Assert.DoesNotContain(TutorialButton, Gui.ShownTexts);
            }
        );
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

    /// <summary>Where a control of the engine's drawn controls shows, in pixels from the lower left.</summary>
    private static Rect Shown(string label) =>
        Scenes
            .FindAll<Text>()
            .Single(text => text.Value == label && text.Object.IsActiveInScene)
            .Transform.Parent!.Object.RectTransform.ScreenRect;

    private static T Button<T>()
        where T : HwGUITestingButton => Scenes.Find<T>()!;

    /// <summary>The button's middle, in pixels from the lower left.</summary>
    private static Vector2 Centre(HwGUITestingButton button) => OnScreen(button).Center;

    /// <summary>The button's place in pixels from the lower left; its own rectangle counts from the top.</summary>
    private static Rect OnScreen(HwGUITestingButton button)
    {
        Rect place = HwGUITestingButton.ResizeGUI(button.rect);
        // Turns the distance from the top into one from the bottom, measured to the button's lower
        // edge. On a screen 720 high, a button 72 high at 360 from the top gets 720 - 360 - 72 =
        // 288.
        return place with { Y = Screen.Height - place.Y - place.Height };
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one that ends at
    /// 100 is clear of one that begins there.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
