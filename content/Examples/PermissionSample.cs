/*
 * Build makes the answer label first, gives its Text to a single Example component, and binds ten
 * buttons to that component's methods. The requests and their answers stay inside Example; the
 * code here only lays out the screen. Two local functions keep the layout even, one for a button
 * and one for a column of them.
 */
using QF.Permissions;

namespace Haulworks.Content;

/// <summary>
/// The permission module's questions: a column of buttons for each of the camera, storage and the microphone, the
/// app's settings page below, and the latest answer under them.
/// </summary>
internal static class PermissionSample
{
    public static void Build(Scene scene)
    {
        SceneObject answer = Ui.Label("Answer", "", size: 40, color: Palette.Ink).Sized(1200, 70);
        var demo = new Example { _resultText = answer.Require<Text>() };
        SceneObject Button(string name, Action clicked)
        {
            // The name is also the caption, so wording changes rename the object too.
            SceneObject button = Controls.TextButton(name, name).Sized(420, 88);
            button.Require<Button>().Clicked += clicked;
            return button;
        }
        // The height of 300 is exactly three buttons of 88 with two gaps of 18. A fourth button
        // would need 406.
        SceneObject Column(string name, float x, params SceneObject[] buttons) =>
            Ui.Element(name).Sized(420, 300).At(Align.Center, x: x, y: 60).AsColumn(spacing: 18).Holding(buttons);

        scene.Add(ExampleStage.Eye(new(0, 0, -10), Vector3.Zero));
        scene.Add(ExampleStage.Hint("Each button asks the permission module; its answer shows below them."));
        // Columns 420 wide stand 450 apart, which leaves 30 between them. Centred at height 60,
        // they reach down to -90, and the settings button at -170 has its top at -126, clear of
        // them by 36. Within a column the order is the same: has, can ask, ask.
        scene.Add(
            Ui.Screen("Permissions", ScreenDepth.Game)
                .With(demo)
                .Holding(
                    Column(
                        "Camera",
                        -450,
                        Button("Has camera", demo.HasCameraPermission),
                        Button("Can ask for camera", demo.CanRequestCameraPermission),
                        Button("Ask for camera", demo.RequestCameraPermission)
                    ),
                    Column(
                        "Storage",
                        0,
                        Button("Has storage", demo.HasStoragePermission),
                        Button("Can ask for storage", demo.CanRequestStoragePermission),
                        Button("Ask for storage", demo.RequestStoragePermission)
                    ),
                    Column(
                        "Microphone",
                        450,
                        Button("Has microphone", demo.HasMicrophonePermission),
                        Button("Can ask for microphone", demo.CanRequestMicrophonePermission),
                        Button("Ask for microphone", demo.RequestMicrophonePermission)
                    ),
                    Button("App settings", demo.ShowAppSettings).At(Align.Center, y: -170),
                    answer.At(Align.Bottom, y: 120)
                )
        );
        scene.Add(ExampleStage.Ready());
    }
}
