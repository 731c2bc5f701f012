using QFCommon;

namespace Haulworks.Tests;

public class ExampleTests
{
    [Fact]
    public void Every_sample_opens_from_the_menu_and_leads_back_and_the_samples_answer_the_hand() =>
        Play.Scene(
            Examples.Menu,
            app =>
            {
                app.Wait(0.5f);
                foreach ((string scene, string title) in Examples.SampleScenes)
                {
                    app.Click(title)
                        .WaitUntil(() => Scenes.Find("Back") is not null && !Loader.IsLoading(), what: title);
                    Assert.NotNull(Scenes.Active.Roots.FirstOrDefault(root => root.Scene?.Name == scene));
                    if (scene == "example_drag3d")
                        DragTheFirstBlock(app);
                    if (scene == "example_gestures")
                        TwistTheBlock(app);
                    app.Click("Back").WaitUntil(() => Scenes.Find("Menu") is not null && !Loader.IsLoading());
                }
            }
        );

    private static void DragTheFirstBlock(App app)
    {
        Transform block = Scenes.Find("Slides")!.Transform;
        Vector3 start = block.Position;
        app.Drag(Camera.Main.WorldToScreenPoint(start).XY, new(0, 120), seconds: 0.5f).Wait(0.5f);
        Assert.True(block.Position.Z > start.Z + 3, $"The block went from {start} to {block.Position}");
    }

    private static void TwistTheBlock(App app)
    {
        Transform block = Scenes.Find("Block")!.Transform;
        var middle = new Vector2(640, 360);
        InputFeed.FingerDown(0, middle - new Vector2(100, 0));
        InputFeed.FingerDown(1, middle + new Vector2(100, 0));
        app.Step();
        for (int degrees = 5; degrees <= 45; degrees += 5)
        {
            Vector2 arm = Curves.OnCircle(degrees) * 100;
            InputFeed.MoveFinger(0, middle - arm);
            InputFeed.MoveFinger(1, middle + arm);
            app.Step();
        }
        InputFeed.FingerUp(0, middle);
        InputFeed.FingerUp(1, middle);
        app.Step();
        // Fingers that turn anticlockwise on the screen turn the block so, as seen from above.
        Assert.InRange(Maths.DeltaAngle(0, block.EulerAngles.Y), -50, -40);
    }
}
