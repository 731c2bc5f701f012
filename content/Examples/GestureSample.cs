using QFCommon;

namespace Haulworks.Content;

/// <summary>Two fingers turn and scale a block; swipes, holds and finger circles are written to the log strip.</summary>
internal static class GestureSample
{
    public static void Build(Scene scene)
    {
        // The workbench brings the simulated second finger: hold Alt to mirror the mouse.
        Workbench.IsOpen = true;
        // Lopsided, so that its turns show.
        SceneObject block = new Model()
            .RoundedBox(new(8, 3, 5), at: default, Finish.Shiny(Palette.Violet), bevel: 0.8f)
            .RoundedBox(new(3, 3, 3), at: new(2, 3, 0), Finish.Shiny(Palette.Sunflower), bevel: 0.6f)
            .Build("Block", at: new(0, 1.5f, 0));
        scene.Add(ExampleStage.Eye(new(0, 14, -24), new(25, 0, 0)));
        scene.Add(ExampleStage.Floor(new(160, 1, 120)));
        scene.Add(block);
        scene.Add(
            ExampleStage.Hint(
                "Two fingers (or Alt with the mouse) twist and pinch the block; swipe, hold or circle with one."
            )
        );
        scene.Add(
            new SceneObject("Gestures").With(
                new QFGesturesExample { transformToModify = block.Transform },
                new QFDoubleTouchSimulator(),
                new QFWomboDebugConsole()
            )
        );
        scene.Add(ExampleStage.Ready());
    }
}
