using QFCommon;
using QFCommon.Promises;

namespace Haulworks.Content;

/// <summary>A button that loads a sprite through a promise; the outcome is written to the log strip.</summary>
internal static class PromiseSample
{
    public static void Build(Scene scene)
    {
        scene.Add(ExampleStage.Eye(new(0, 0, -10), Vector3.Zero));
        scene.Add(
            ExampleStage.Hint("The button loads a sprite through a promise, and the log strip says how it went.")
        );
        SceneObject button = Controls.TextButton("Load", "Load the sprite").Sized(480, 96).At(Align.Center);
        button.Require<Button>().Clicked += () => new OrvanePromiseUsageSample().UsePromise();
        scene.Add(Ui.Screen("Promise", ScreenDepth.Game).Holding(button));
        scene.Add(new SceneObject("Log").With(new QFWomboDebugConsole()));
        scene.Add(ExampleStage.Ready());
    }
}
