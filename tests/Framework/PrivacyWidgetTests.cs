/*
 * Checks two interface widgets by driving them directly and reading the colours they leave on
 * their images. One test builds a loading circle from plain objects and steps it once by hand. The
 * other spawns a button on a screen so that the app can press and release it, and calls Initialize
 * before the first press.
 */
using QF.Analytics.Core.UI;

namespace Haulworks.Tests;

public class PrivacyWidgetTests
{
    [Fact]
    public void The_loading_circle_moves_its_alphas_on_by_one_dot_a_step_in_its_own_colour() =>
        Play.Bare(_ =>
        {
            List<Image> dots =
            [
                .. new[] { 1, 0.75f, 0.5f, 0.25f }.Select(alpha => new Image { Color = Color.White.WithAlpha(alpha) }),
            ];
            var circle = new QFAnalyticsLoadingCircle { Color = Ui.Blue, images = dots };
            // Each dot takes the alpha of the one before it and the first takes the last one's, so
            // 1, 0.75, 0.5, 0.25 becomes 0.25, 1, 0.75, 0.5.
            circle.Step();
            Assert.Equal([0.25f, 1, 0.75f, 0.5f], dots.Select(dot => dot.Color.A));
            Assert.All(dots, dot => Assert.Equal(Ui.Blue with { A = dot.Color.A }, dot.Color));
        });

    [Fact]
    public void A_held_button_takes_its_pressed_colour_unless_it_is_switched_off() =>
        Play.Bare(app =>
        {
            var plate = new Image { Color = Ui.PaleBlue };
            SceneObject button = Ui.Screen("Screen", 50)
                .Holding(
                    Ui.Element("Close")
                        .Sized(200, 200)
                        .With(
                            plate,
                            new HitArea(),
                            new Button(),
                            new QFAnalyticsUIButton
                            {
                                pressedEffects = [new() { targetGraphic = plate, pressedColor = Ui.Blue }],
                            }
                        )
                )
                .Spawn()
                .Find("Close")!;
            button.Require<QFAnalyticsUIButton>().Initialize();
            app.Step();

            app.Press(button);
            Assert.Equal(Ui.Blue, plate.Color);
            app.Release();
            Assert.Equal(Ui.PaleBlue, plate.Color);

            // Once the Button beside the effect is not interactable, a press must leave the plate
            // at the pale blue that the release above restored.
            button.Require<Button>().Interactable = false;
            app.Press(button);
            Assert.Equal(Ui.PaleBlue, plate.Color);
            app.Release();
        });
}
